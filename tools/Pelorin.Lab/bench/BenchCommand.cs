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

    /// <summary>A phone's half and whole screen, on their side as the game stands.</summary>
    static readonly Vector2[] WindowSizes = [Screen.Size / 2, Screen.Size];

    sealed record Figures(IReadOnlyList<InWindow> Windows, double FirstPictureMs, double PeakMb, double HeadlessSpeed);

    /// <param name="LevelCoverage">Window pixels covered per frame of the level, in windows.</param>
    /// <param name="IdleCpu">Percent of a core without input: on the map, in a still level, under the pause.</param>
    sealed record InWindow(
        string Window, FrameFigures Level, double FloorP50Ms, double LevelCoverage, double FloorCoverage,
        IdleFigures IdleCpu);

    sealed record IdleFigures(double Map, double Level, double PauseMenu);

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
        var windows = WindowSizes.Select(size => InWindowOf(size, data, typesetter)).ToList();
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return new Figures(
            windows, Math.Round(StartUp.FirstPicture(data).TotalMilliseconds), Math.Round(peak), Math.Round(HeadlessSpeed()));
    }

    static InWindow InWindowOf(Vector2 size, DiskDataFolder data, Typesetter typesetter)
    {
        using var window = Window.Open(size);
        using var renderer = new Renderer(window, data.Root, typesetter);
        window.Show();
        using var speakers = new QuietSpeakers(new Mixer(data));
        var options = new HarnessOptions { Text = typesetter, Audio = speakers.Mixer };

        // Half of the floor before the level and half after, so that a machine which grows busier or quieter
        // meanwhile weighs on both alike.
        var floor = new FrameTimes(renderer);
        DrawFloor(floor);
        var level = Level(renderer, options, speakers.Mixer);
        DrawFloor(floor);

        var idle = new IdleFigures(
            IdleCpu.Measure(window, renderer, Harness.InScene(SceneType.OrvaneMap, options: options)),
            IdleCpu.Measure(window, renderer, BusyLevel.Load(options)),
            IdleCpu.Measure(window, renderer, IdleCpu.Paused(BusyLevel.Load(options)), seaMoves: false));
        return new InWindow(
            $"{size.X}x{size.Y}", level.Figures(), floor.Figures().P50Ms,
            level.Coverage(renderer), floor.Coverage(renderer), idle);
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

    static FrameTimes Level(Renderer renderer, HarnessOptions options, Mixer mixer)
    {
        // The game enters a level behind the loading overlay, whose frames are drawn but not timed.
        var game = BusyLevel.LoadBehindOverlay(options, () =>
        {
            renderer.Render();
            renderer.Present();
            SDL.SDL3.SDL_PumpEvents();
        });

        // A player takes longer than these over a first move, and in the game they start with the first picture and
        // the first music.
        CodeWarmer.Start().Join();
        mixer.Loaded.Wait();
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
}
