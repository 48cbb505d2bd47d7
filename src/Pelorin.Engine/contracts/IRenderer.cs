namespace Pelorin.Engine;

/// <summary>Takes a frame's drawing, back to front, in the logical <see cref="Screen"/>'s pixels with y up.</summary>
public interface IRenderer
{
    /// <summary>
    /// All that the window shows: the logical screen, and more to two sides when their shapes differ.
    /// </summary>
    Rect Visible { get; }

    /// <summary>Confines what is drawn next.</summary>
    void Clip(Rect area);

    /// <summary>
    /// Draws part of a picture, or with no picture a plain quad, tinted from its left to its right edge.
    /// </summary>
    /// <param name="part">The part of the picture: (0, 0) is its bottom-left corner and (1, 1) its top-right.</param>
    void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend);

    /// <summary>
    /// Lets all that was drawn so far in the frame stand as a still picture, shown as it was for as long as every
    /// frame asks for this at the same point, as behind a dimmer over a still scene.
    /// </summary>
    void HoldBehind();

    /// <summary>
    /// Has a picture ready to be drawn over a quad, as <see cref="Draw"/> would, and draws nothing: what a scene will
    /// show later is then loaded while a wait hides the work.
    /// </summary>
    void Prepare(Sprite sprite, in Quad quad)
    {
    }

    /// <summary>Tells that the backdrop, which moves by itself at rest, is drawn, and all else lies over it.</summary>
    void SceneryDrawn()
    {
    }

    /// <summary>Draws text whose box is centred on the origin of <paramref name="toScreen"/>.</summary>
    /// <param name="toScreen">From the block's design pixels, y up, to the screen.</param>
    void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity);
}

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind.</summary>
    Glow,
}

/// <summary>Where the four corners of a picture go.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    public Quad(Rect area, in Matrix3x2 transform) : this(
        Vector2.Transform(area.Min, transform),
        Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), transform),
        Vector2.Transform(area.Max, transform),
        Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), transform))
    {
    }

    public Rect Bounds => new(
        Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopRight, TopLeft)),
        Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopRight, TopLeft)));
}
