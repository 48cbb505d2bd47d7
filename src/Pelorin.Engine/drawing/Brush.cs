namespace Pelorin.Engine;

/// <summary>Draws in an object's own design pixels.</summary>
public readonly record struct Brush(IRenderer Renderer, Matrix3x2 ToScreen, float Opacity)
{
    /// <summary>All that the window shows, in this brush's pixels.</summary>
    public Rect Visible =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? new Quad(Renderer.Visible, toLocal).Bounds : default;

    /// <summary>A brush whose origin has been moved, turned and scaled.</summary>
    public Brush Placed(Vector2 position, float degrees, Vector2 scale) =>
        Placed(Pose.Matrix(position, degrees, scale));

    public Brush Placed(in Matrix3x2 placement) => this with { ToScreen = placement * ToScreen };

    /// <summary>Draws a whole picture at its own size, with its pivot on the origin.</summary>
    public void Picture(Sprite sprite, Colour colour, Blend blend = Blend.Normal) =>
        Fill(sprite.Area, sprite, Rect.Unit, colour, blend);

    /// <summary>Has a picture ready to be drawn with its pivot on the origin, scaled, and draws nothing.</summary>
    public void Prepare(Sprite sprite, float scale)
    {
        if (sprite.Size.X > 0) Renderer.Prepare(sprite, new Quad(sprite.Area, Matrix3x2.CreateScale(scale) * ToScreen));
    }

    /// <summary>Stretches part of a picture, or a plain colour, over an area.</summary>
    public void Fill(Rect area, Sprite? sprite, Rect part, Colour colour, Blend blend = Blend.Normal)
    {
        if (!area.IsEmpty) Shade(new Quad(area, ToScreen), sprite, part, colour, colour, blend);
    }

    /// <summary>Stretches part of a picture over any four corners, tinted from its left to its right edge.</summary>
    public void Warp(
        in Quad corners, Sprite? sprite, Rect part, Colour left, Colour right, Blend blend = Blend.Normal) => Shade(
        new Quad(
            Point(corners.BottomLeft), Point(corners.BottomRight), Point(corners.TopRight), Point(corners.TopLeft)),
        sprite, part, left, right, blend);

    /// <summary>A world point in this brush's pixels.</summary>
    internal Vector2 FromWorld(Vector2 world) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(Screen.ToScreen(world), toLocal) : Vector2.Zero;

    Vector2 Point(Vector2 local) => Vector2.Transform(local, ToScreen);

    void Shade(in Quad onScreen, Sprite? sprite, Rect part, Colour left, Colour right, Blend blend)
    {
        if (left.A <= 0 && right.A <= 0 || sprite is { Size.X: 0 }
            || onScreen.Bounds.Intersect(Renderer.Visible).IsEmpty) return;
        Renderer.Draw(sprite, part, onScreen, left.Faded(Opacity), right.Faded(Opacity), blend);
    }
}
