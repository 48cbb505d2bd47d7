/*
 * Runs engine tests on a real stage whose surroundings are faked. The base class hands itself to
 * the stage as log, data folder, text measurer and preference store, so what the engine writes to
 * the log lands in a list that the test can read. A test builds nodes under Root, advances the
 * stage with Step, and compares Notes, whose entries carry the frame number. Probe turns component
 * events into callbacks, and RecordingRenderer keeps what a painter draws instead of showing it.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Pelorin.Engine.Tests;

/// <summary>Gives each test an empty stage, and notes what happens on it.</summary>
public abstract class StageTest : ILog, IDataFolder, ITextMeasurer, IPreferenceStore
{
    protected StageTest() => Restart();

    protected List<string> Notes { get; } = [];
    protected List<(LogKind Kind, string Text)> Logged { get; } = [];
    protected Stage Stage { get; private set; } = null!;
    protected FakeTimeProvider Time { get; } = new();
    protected Action? OnCommit { get; set; }
    protected Node Root => Stage.Root;

    /// <summary>
    /// A test may call this again for a fresh stage. Notes, Logged and Time belong to the test and
    /// carry over, and the fixed default seed gives each start the same one.
    /// </summary>
    protected void Restart(int seed = 1) => Stage = Stage.Start(
        new Platform { Time = Time, Seed = seed, Preferences = this, Data = this, Log = this, Text = this },
        typeof(StageTest).Assembly);

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Stage.Step();
    }

    /// <summary>Notes something with the number of its frame.</summary>
    protected void Note(string what) => Notes.Add($"{what}@{Clock.Frame.Text()}");

    protected Probe NewProbe() => Root.Child().Add(new Probe());

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    void ILog.Write(LogKind kind, string text) => Logged.Add((kind, text));

    /// <summary>
    /// One path yields three sprites, and any other path yields null. Of the three, just "frame"
    /// has values other than zero in its last four columns.
    /// </summary>
    byte[]? IDataFolder.Read(string path) => path == "art/sprites.txt"
        ? Encoding.UTF8.GetBytes(
            "a 100 100 0.5 0.5 0 0 0 0\nb 100 100 0.5 0.5 0 0 0 0\nframe 60 60 0.5 0.5 20 20 20 20\n")
        : null;

    /// <summary>
    /// One unit a character, whatever the style: "abc" is 3 wide, so expected layouts can be worked
    /// out by counting.
    /// </summary>
    float ITextMeasurer.Width(TextBlock block) => block.Text.Length;

    /// <summary>
    /// Reads find nothing and writes are dropped, so no preference passes from one stage to the
    /// next.
    /// </summary>
    object? IPreferenceStore.Read(string key) => null;

    void IPreferenceStore.Write(string key, object value)
    {
    }

    void IPreferenceStore.Clear()
    {
    }

    void IPreferenceStore.Commit() => OnCommit?.Invoke();
}

public sealed class Probe : Component
{
    /// <summary>
    /// Hooks can be set only in an object initialiser, and one left null does nothing. NewProbe
    /// sets none.
    /// </summary>
    public Action? OnAwake { get; init; }
    public Action? OnStart { get; init; }
    public Action? OnUpdate { get; init; }
    public Action? OnGone { get; init; }

    protected override void Awake() => OnAwake?.Invoke();

    protected override void Start() => OnStart?.Invoke();

    protected override void Update() => OnUpdate?.Invoke();

    protected override void OnDestroy() => OnGone?.Invoke();
}

public sealed class RecordingRenderer : IRenderer
{
    /// <summary>
    /// Holds until the next Clip call, and is recorded with each draw made meanwhile.
    /// </summary>
    Rect clip;

    public Rect Visible { get; init; } = Screen.Area;
    public List<(string Name, Rect Bounds, Rect Clip)> Drawn { get; } = [];
    public TextBlock LastText { get; private set; }

    public static RecordingRenderer Paint(Rect? visible = null)
    {
        var renderer = new RecordingRenderer { Visible = visible ?? Screen.Area };
        new ScenePainter(renderer).Paint();
        return renderer;
    }

    public void Clip(Rect area) => clip = area;

    public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend) =>
        Drawn.Add((sprite?.Name ?? "", quad.Bounds, clip));

    public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) => LastText = block;

    /// <summary>
    /// Shares the list with the draws, so a test can check which came before it and which after.
    /// </summary>
    public void HoldBehind() => Drawn.Add(("(held behind)", default, clip));
}
