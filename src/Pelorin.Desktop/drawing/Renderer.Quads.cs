/*
 * Turns sprites, plain colours and text in logical screen coordinates into quads in frame pixels,
 * using the `drawn` viewport that `Paint` sets before the painter runs. What cannot show is
 * dropped before its picture is looked up, so it costs no load. The rest goes through `Add` into
 * `batches`, under the clip set last, and waits there for `Submit`.
 */
namespace Pelorin.Desktop;

// The engine's calls that add to the frame: each quad is cut to the clip, fitted into the frame as it is drawn, and
// batched with the page that its picture is on.
public sealed unsafe partial class Renderer
{
    public void Clip(Rect area) => batches.Clip = area.IsEmpty
        ? default
        : drawn.ToWindow(new Quad(area, Matrix3x2.Identity)).Bounds.Intersect(new Rect(default, drawn.Size));

    public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
    {
        if (left.A < Invisible && right.A < Invisible) return;
        var corners = drawn.ToWindow(quad);
        var shown = corners.Bounds.Intersect(batches.Clip);
        if (shown.IsEmpty) return;
        // A plain quad is measured by its visible part, a sprite by its uncut corners, so clipping
        // does not change which copy is chosen.
        var slot = sprite is null ? PlainSlot(shown.Size) : sprites.Slot(sprite, WindowQuads.Density(sprite, part, corners, drawn.DesignScale));
        if (sprite is null || slot.IsLoaded) Add(slot, part, corners, WindowQuads.Tint(left, blend), WindowQuads.Tint(right, blend));
    }

    public void Prepare(Sprite sprite, in Quad quad) =>
        sprites.Prepare(sprite, WindowQuads.Density(sprite, Rect.Unit, drawn.ToWindow(quad), drawn.DesignScale));

    public void HoldBehind()
    {
        var window = drawn.Size;
        var slot = backdrop.Show(batches, window, DeepSea);
        // One picture now replaces the quads counted so far; `Add` then counts the whole window
        // once.
        PixelsCovered = 0;
        var clip = batches.Clip;
        // The picture stands for everything behind, so a narrower clip must not cut it.
        batches.Clip = new Rect(default, window);
        Add(slot, Rect.Unit, new Quad(new(0, window.Y), window, new(window.X, 0), default), Vector4.One, Vector4.One);
        batches.Clip = clip;
    }

    public void SceneryDrawn() => batches.EndScenery();

    public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity)
    {
        float scale = drawn.Scale * Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        if (opacity < Invisible || scale <= 0) return;
        var text = texts.Find(block);
        if (drawn.ToWindow(new Quad(text.Layout.Bounds, toScreen)).Bounds.Intersect(batches.Clip).IsEmpty) return;
        var (slot, area, density) = texts.Picture(text, scale);
        var corners = drawn.ToWindow(new Quad(area, toScreen));
        // Unrotated text within 0.2% of its picture's density snaps to whole pixels: 2.003 against
        // 2 does, 2.005 does not.
        bool matchesPixels = toScreen.M12 == 0 && Math.Abs(scale / density - 1) < 0.002f;
        var tint = WindowQuads.Tint(Colour.White.WithAlpha(opacity), Blend.Normal);
        Add(slot, Rect.Unit, matchesPixels ? WindowQuads.OnWholePixels(corners) : corners, tint, tint);
    }

    void Add(in AtlasSlot slot, Rect part, in Quad corners, Vector4 left, Vector4 right)
    {
        PixelsCovered += WindowQuads.Covered(corners, batches.Clip);
        slot.Page?.LastDrawnFrame = atlas.Frame;
        batches.Add(slot, part, corners, left, right);
    }

    /// <summary>
    /// Up to 40,000 visible pixels, such as 250 by 160, a plain quad samples the current page's
    /// white and needs no page change.
    /// </summary>
    AtlasSlot PlainSlot(Vector2 size) =>
        size.X * size.Y > LargePlainArea ? default : batches.CurrentPage?.White ?? default;
}
