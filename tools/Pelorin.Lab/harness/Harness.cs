namespace Pelorin.Lab;

/// <summary>A headless game met an exception or a missing asset, or did not do what was waited for.</summary>
public sealed class HarnessException(string message) : Exception(message);

/// <summary>
/// The real game without a window: its clock moves with its frames, and it is played by pointer and keys. A frame in
/// which the game logs an exception or a missing asset throws.
/// </summary>
public sealed partial class Harness : ILog, IDisposable
{
    readonly List<string> problems = [];

    /// <summary>Starts a game that will load its boot scene in its first frame.</summary>
    public Harness(HarnessOptions? options = null)
    {
        Options = options ?? new HarnessOptions();
        Launch();
    }

    /// <summary>Raised before and after each frame, for those who time or draw it.</summary>
    public event Action? Stepping, Stepped;

    public HarnessOptions Options { get; }
    public Stage Stage { get; private set; } = null!;

    /// <summary>The native side, when it is the default one.</summary>
    public RecordingHost Host => (RecordingHost)PelorinSDK.Host!;

    /// <summary>The log's notes and error lines.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Starts a game in one scene, without the boot scene, and runs its first frame.</summary>
    /// <param name="prepare">Runs first, with the game's services awake: the place to arrange the save.</param>
    public static Harness InScene(SceneType scene, Action? prepare = null, HarnessOptions? options = null)
    {
        var game = new Harness(options);
        game.Enter(scene, prepare);
        return game;
    }

    /// <summary>Skips the boot scene of a game that has run no frame yet.</summary>
    public void Enter(SceneType scene, Action? prepare = null)
    {
        if (scene != SceneType.OrvaneHome) BootScene.AddServices(Stage.Root);
        prepare?.Invoke();
        Scenes.Load(scene.ToString());
        Step(2);
    }

    /// <summary>Kills the game and starts it again on the same save, after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Options.Time.Advance(away);
        Launch();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Whole seconds stay whole: sixty frames add up to exactly one.
            Options.Time.Advance(TimeSpan.FromTicks(TicksAt(Stage.Frame + 1) - TicksAt(Stage.Frame)));
            Stepping?.Invoke();
            Stage.Step();
            Stepped?.Invoke();
            ThrowOnProblems();
        }

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Clock.FramesPerSecond;
    }

    public void RunFor(float seconds) => Step(Clock.FramesIn(seconds));

    public void RunUntil(Func<bool> condition, float mostSeconds = 30)
    {
        if (!TryRunUntil(condition, mostSeconds)) throw new HarnessException($"Still waiting after {mostSeconds.Text()} game seconds.");
    }

    public bool TryRunUntil(Func<bool> condition, float mostSeconds)
    {
        for (int left = Clock.FramesIn(mostSeconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs until a scene is on the stage with no overlay over it.</summary>
    public void RunUntilIn(SceneType scene) => RunUntil(() => Scenes.CurrentName == scene.ToString() && LoadingObj.instance is null);

    public void Dispose() => ThrowOnProblems();

    void ILog.Write(LogKind kind, string text)
    {
        if (kind == LogKind.Exception) problems.Add(text);
        else if (kind == LogKind.Missing) problems.Add("Missing " + text);
        else LogLines.Add(text);
    }

    void Launch()
    {
        Stage = PelorinApp.Start(
            new Platform
            {
                Time = Options.Time,
                Seed = Options.Seed,
                Preferences = Options.Save,
                Data = Options.Data,
                Log = this,
                Text = Options.Text,
                Audio = Options.Audio,
                DeviceLanguage = Options.DeviceLanguage,
                OpenLink = OpenedLinks.Add,
            },
            Options.Host());
        Stage.WindowSize = Options.WindowSize;
    }

    void ThrowOnProblems()
    {
        if (problems.Count == 0) return;
        string report = string.Join('\n', problems.Distinct());
        problems.Clear();
        throw new HarnessException(report);
    }
}
