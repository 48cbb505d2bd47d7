namespace Pelorin.Desktop;

/// <summary>The logical screen, fitted into the middle of a window.</summary>
/// <param name="Size">Of the window, in pixels.</param>
public readonly record struct Viewport(Vector2 Size)
{
    /// <summary>Window pixels to a pixel of the logical screen.</summary>
    public float Scale { get; } = Math.Min(Size.X / Screen.Size.X, Size.Y / Screen.Size.Y);

    /// <summary>Window pixels to a design pixel of the canvas.</summary>
    public float DesignScale => Scale * Screen.Size.X / Canvas.Size.X;

    /// <summary>The whole window, in the logical screen's pixels.</summary>
    public Rect Visible => Rect.Around(Screen.Size / 2, Size / Scale);

    Vector2 Flip => new(Scale, -Scale);

    public Vector2 ToWindow(Vector2 point) => (point - Screen.Size / 2) * Flip + Size / 2;

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Size / 2) / Flip + Screen.Size / 2;

    public Quad ToWindow(in Quad quad) =>
        new(ToWindow(quad.BottomLeft), ToWindow(quad.BottomRight), ToWindow(quad.TopRight), ToWindow(quad.TopLeft));
}
