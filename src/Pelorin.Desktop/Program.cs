/*
 * Starts the game on the desktop and turns a refused start into a message and an exit code. Main
 * calls Play, which opens the window, builds the platform, renderer and loop, and then runs the
 * loop. The host made here serves both the started app and the callback that reports trouble with
 * the save. The using declarations dispose of what they hold in reverse order, the renderer before
 * the window, also when an exception leaves Play.
 */
namespace Pelorin.Desktop;

static class Program
{
    const int Refused = 1;

    static readonly TimeSpan LongestAlert = TimeSpan.FromSeconds(5);

    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (PlatformException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return Refused;
        }
        catch (Exception refusal) when (refusal is SaveInUseException or BrokenInstallException)
        {
            // By now Play has disposed of its window, if it had opened one. The message goes to
            // the error stream first, as the timer may end the process while the box is still
            // open.
            Console.Error.WriteLine(refusal.Message);

            // A copy that a script started has nobody to close the box.
            using var timeout = new Timer(_ => Environment.Exit(Refused), null, LongestAlert, Timeout.InfiniteTimeSpan);
            Window.Alert(refusal.Message);
            return Refused;
        }
    }

    static void Play()
    {
        FreedMemory.MapLargeBlocksApart();
        var typesetter = new Typesetter();
        var data = Installation.Data();
        Task.Run(SaveDatabase.Prepare);
        using var window = Window.Open();
        using var endSignals = new EndSignals();
        typesetter.WaitForFonts();
        using var speakers = Speakers.Open(data);
        var host = NewHost();
        // Without an audio device speakers is null, so the platform gets a null mixer and the game
        // still starts.
        using var start = new GameStart(() => new SqlitePreferenceStore(Surroundings.Home),
            save => PelorinApp.Start(NewPlatform(data, save, typesetter, speakers?.Mixer), host));
        using var renderer = new Renderer(window, data.Root, typesetter);
        renderer.SyncToDisplay();
        window.SetIcon(data.Root);

        var (save, stage) = (start.Save, start.Stage);
        var loop = new GameLoop(window, renderer, stage, speakers);
        loop.ShowFirstPicture();
        Log.Info($"{FileLog.FirstPicture}, drawn with {renderer.DeviceName}.");
        if (speakers is null) Log.Info("There is no audio device, so the game is silent.");
        CodeWarmer.Start();
        loop.Run(afterSteps: () =>
        {
            if (save.TakeNotice() is not { } notice) return;
            // Without Trouble the join leaves a space after the full stop, which TrimEnd removes.
            Log.Error(string.Join(' ', $"The save reports {notice}.", save.Trouble?.Message).TrimEnd());
            host.Tell(notice, save.TroubleKind);
        });
    }

    static DesktopHost NewHost() => new()
    {
        Country = Surroundings.Country,
        IsDebug = Surroundings.IsDebug,
        SupportMail = Surroundings.SupportMail,
        Analytics = new BoundedFile(Path.Combine(Surroundings.Home, "analytics.log")),
    };

    static Platform NewPlatform(IDataFolder data, IPreferenceStore save, ITextMeasurer text, Mixer? audio) => new()
    {
        Time = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Preferences = save,
        Data = data,
        Log = new FileLog(new BoundedFile(Path.Combine(Surroundings.Home, FileLog.FileName)), TimeProvider.System),
        Text = text,
        Audio = audio,
        DeviceLanguage = Surroundings.Language,
        OpenLink = Window.OpenLink,
    };
}
