using System.Reflection;

namespace Pelorin.Engine;

/// <summary>
/// The running game: all of the engine's state, and the order of a frame. A process runs one at a time.
/// </summary>
public sealed class Stage
{
    readonly Queue<Action> posted = new();

    Stage(Platform platform, Assembly game)
    {
        Platform = platform;
        Game = game;
        Random = new Random(platform.Seed);
        Library = AssetLibrary.For(platform.Data.AssetFolder);
    }

    public static Stage Current { get; private set; } = null!;

    public Platform Platform { get; }

    /// <summary>Where the window, or a headless player, puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The parent of every object that is on the stage.</summary>
    public Node Root { get; } = Node.NewRoot();

    /// <summary>The number of the frame that is running, or that ran last.</summary>
    public long Frame { get; private set; }

    public bool QuitRequested { get; private set; }

    public Scenery Scenery { get; } = new();

    /// <summary>
    /// Whether something that the player follows moved in the frame that ran last, such as a cascade, beyond the
    /// idle motion of a screen at rest. A host that draws a still player's screen less often draws every frame then.
    /// </summary>
    public bool IsEventful { get; private set; }

    /// <summary>
    /// How often a second the game wants to be drawn. Its time runs at the same pace whatever this is.
    /// </summary>
    public int TargetFrameRate { get; set; } = Clock.FramesPerSecond;

    /// <summary>The tag of the language that labels are written in, such as "zh".</summary>
    public string TextLanguage { get; set; } = "en";

    /// <summary>The size of the window that shows the game, in pixels. Headless, that of the logical screen.</summary>
    public Vector2 WindowSize { get; set; } = Screen.Size;

    internal Assembly Game { get; }
    internal Random Random { get; }
    internal AssetLibrary Library { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal SequenceRunner Sequences { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PointerRouter PointerRouter { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Counts particle effects, so that each scatters differently without drawing on the game's dice.
    /// </summary>
    internal uint EffectsStarted { get; set; }

    /// <summary>Starts a fresh, empty game in place of any earlier one.</summary>
    /// <param name="game">The assembly whose templates are used and whose statics are reset.</param>
    public static Stage Start(Platform platform, Assembly game)
    {
        Current = new Stage(platform, game);
        StaticState.Reset(game);
        return Current;
    }

    /// <summary>Runs one frame of <see cref="Clock.FrameSeconds"/>.</summary>
    public void Step()
    {
        Frame++;
        Scenery.Advance();
        IsEventful = false;
        for (int waiting = posted.Count; waiting > 0; waiting--) Log.Guard(posted.Dequeue());
        Input.Advance();
        PointerRouter.Route(Input);
        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Sequences.ResumeTimed();
        Tweens.Advance();
        Lifecycle.Animate();
        Sequences.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Scenes.LoadRequested();
        Platform.Preferences.Commit();
    }

    /// <summary>Tells that the frame is <see cref="IsEventful"/>.</summary>
    public void MarkEventful() => IsEventful = true;

    /// <summary>Runs <paramref name="callback"/> at the start of the next frame.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>
    /// Tells every live component, at the start of the next frame, that the app lost or regained the player.
    /// </summary>
    public void SetAppPaused(bool paused) => Post(() =>
    {
        foreach (var component in Root.FindAll<Component>())
            if (component.IsLive) Log.Guard(() => component.OnAppPause(paused));
    });

    public void Quit() => QuitRequested = true;
}
