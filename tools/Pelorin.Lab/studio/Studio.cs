using Pelorin.Desktop;
using SkiaSharp;

namespace Pelorin.Lab;

/// <summary>
/// What a <see cref="ShotAttribute">shot</see> works with: fresh games, and a camera on the real renderer.
/// </summary>
public sealed class Studio(Renderer renderer, Typesetter typesetter, DataLangaugeType language, string path)
{
    const int StripWidth = 2200;
    const float SettlingSeconds = 1;

    /// <summary>The files written so far.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>For a fresh game in the chosen language, with real fonts and the desktop host.</summary>
    public HarnessOptions Options => new()
    {
        Text = typesetter,
        DeviceLanguage = language.ToString(),
        Host = () => new DesktopHost(),
        WindowSize = renderer.Viewport.Size,
    };

    /// <summary>Reads what only a running game can reach, such as the tables, before a shot's game is made.</summary>
    public T Read<T>(Func<T> read)
    {
        using var game = new Harness(Options);
        return read();
    }

    /// <inheritdoc cref="Harness.InScene"/>
    public Harness Scene(SceneType scene, Action? prepare = null) => Harness.InScene(scene, prepare, Options);

    /// <inheritdoc cref="Harness.Level"/>
    public Harness Level(string source, int number = Harness.PlainLevel, Action? prepare = null) =>
        Harness.Level(source, number: number, prepare: prepare, options: Options);

    /// <summary>Opens a panel over the map and lets it settle.</summary>
    public Harness Panel<T>(Action? prepare = null, params object[] args) where T : MyUIBase
    {
        var game = Scene(SceneType.OrvaneMap, prepare);
        MyUiManager.action.OpenUI<T>(args);
        game.RunFor(SettlingSeconds);
        return game;
    }

    /// <summary>Takes a picture now, named after the shot and the suffix.</summary>
    public void Snap(string suffix = "")
    {
        using var frame = Frame();
        Save(frame, suffix);
    }

    /// <summary>Runs the game on, and puts frames from regular moments side by side in one picture.</summary>
    /// <param name="area">The part to keep, in the logical screen's pixels; by default the whole window.</param>
    public void Strip(Harness game, int frames = 8, float secondsApart = 0.1f, Rect? area = null, string suffix = "") =>
        Gallery(Enumerable.Range(0, frames), frame => game.RunFor(frame == 0 ? 0 : secondsApart), area, suffix);

    /// <summary>Sets each subject up in turn, and puts their frames side by side in one picture.</summary>
    /// <inheritdoc cref="Strip" path="/param"/>
    public void Gallery<T>(IEnumerable<T> subjects, Action<T> setUp, Rect? area, string suffix)
    {
        var taken = new List<SKImage>();
        foreach (var subject in subjects)
        {
            setUp(subject);
            taken.Add(Frame());
        }

        var kept = renderer.Viewport.ToWindow(new Quad(area ?? renderer.Visible, Matrix3x2.Identity)).Bounds;
        var part = SKRectI.Round(new SKRect(kept.Min.X, kept.Min.Y, kept.Max.X, kept.Max.Y));
        using var strip = Pictures.Grid(taken, part, columns: Math.Max(1, StripWidth / part.Width));
        Save(strip, suffix);
        taken.ForEach(frame => frame.Dispose());
    }

    SKImage Frame()
    {
        // Small text gets its finest copy only once it has stood still for a frame.
        renderer.Render();
        renderer.Render();
        return renderer.Capture();
    }

    void Save(SKImage image, string suffix)
    {
        Taken.Add(suffix == "" ? $"{path}.png" : $"{path}-{suffix}.png");
        image.Save(Taken[^1]);
    }
}
