using System.CommandLine;
using System.Diagnostics;
using Pelorin.Desktop;

namespace Pelorin.Lab;

static class BenchCommand
{
    const int FloorSprites = 200, FloorColumns = 10, FloorFrames = 600;
    const float CellSize = 76;
    const int HeadlessGames = 20;
    const double Megabyte = 1 << 20;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    sealed record Figures(
        double FrameP50Ms, double FrameP99Ms, double FloorP50Ms,
        double FirstPictureMs, double PeakMb, double HeadlessSpeed);

    public static Command Create()
    {
        var command = new Command("bench", "Times a busy level in the real window, with no frame cap.");
        command.SetAction(_ =>
        {
            try
            {
                Console.WriteLine(JsonLine.From(Measure()));
                return 0;
            }
            catch (PlatformException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    static Figures Measure()
    {
        var typesetter = new Typesetter();
        var data = DiskDataFolder.Packed();
        using var window = Window.Open(Screen.Size / 2);
        using var renderer = new Renderer(window, data.Root, typesetter);
        window.Show();
        using var speakers = new QuietSpeakers(new Mixer(data));

        // Half of the floor before the level and half after, so that a machine which grows busier or quieter
        // meanwhile weighs on both alike.
        var floor = new FrameTimes(renderer);
        DrawFloor(floor);
        var frames = Level(renderer, new HarnessOptions { Text = typesetter, Audio = speakers.Mixer });
        DrawFloor(floor);
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return new Figures(
            frames.Percentile(50), frames.Percentile(99), floor.Percentile(50),
            Math.Round(FirstPicture(data).TotalMilliseconds), Math.Round(peak), Math.Round(HeadlessSpeed()));
    }

    /// <summary>
    /// The least that a screen like the game's can cost: one full-window picture and some cell-sized sprites.
    /// </summary>
    static void DrawFloor(FrameTimes times)
    {
        var canvas = new Harness().Stage.Root.Adopt(Canvas.Create("Floor", order: 0));
        canvas.Image("desktop/tank", 0, 0, Canvas.Width, Canvas.Height);
        var step = Canvas.Size / new Vector2(FloorColumns, FloorSprites / FloorColumns);
        for (int index = 0; index < FloorSprites; index++)
        {
            var place =
                (new Vector2(index % FloorColumns, index / FloorColumns) + new Vector2(0.5f)) * step - Canvas.Size / 2;
            canvas.Icon("board/crab", place.X, place.Y, CellSize);
        }

        for (int frame = 0; frame < FloorFrames / 2; frame++)
        {
            times.Begin();
            times.DrawAndEnd();
        }
    }

    static FrameTimes Level(Renderer renderer, HarnessOptions options)
    {
        var game = BusyLevel.Load(options);

        // A player takes longer than this over a first move, and in the game it starts with the first picture.
        CodeWarmer.Start().Join();
        var times = new FrameTimes(renderer);
        game.Stepping += times.Begin;
        game.Stepped += times.DrawAndEnd;
        BusyLevel.Play(game);
        return times;
    }

    /// <summary>Game seconds to a real second, with the player's thinking counted in.</summary>
    static double HeadlessSpeed()
    {
        var clock = Stopwatch.StartNew();
        double played = 0;
        for (int round = 0; round < HeadlessGames; round++)
        {
            BusyLevel.Play(BusyLevel.Load(new HarnessOptions()));
            played += Clock.Seconds;
        }

        return played / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Starts the built program on an empty save, and waits for its log to tell of the first picture.
    /// </summary>
    static TimeSpan FirstPicture(DiskDataFolder data)
    {
        var home = Directory.CreateTempSubdirectory();
        string log = Path.Combine(home.FullName, FileLog.FileName);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(data.Root, "..", "Pelorin.Desktop.dll")])
        {
            Environment = { ["PELORIN_HOME"] = home.FullName },
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        bool shown =
            SpinWait.SpinUntil(() => File.Exists(log) && Read(log).Contains(FileLog.FirstPicture), LongestStart);
        var taken = clock.Elapsed;
        game.Kill();
        game.WaitForExit();
        home.Delete(recursive: true);
        return shown ? taken : throw new HarnessException($"The game showed nothing: {game.StandardError.ReadToEnd()}");

        static string Read(string file)
        {
            using var reader =
                new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }
}
