namespace Pelorin.Engine;

/// <summary>A packed picture. There is one instance for each name.</summary>
/// <param name="size">Width and height in design pixels.</param>
/// <param name="pivot">The point that sits on its object, from (0, 0) at the bottom left to (1, 1).</param>
/// <param name="border">The rim that keeps its size when the picture is stretched.</param>
public sealed class Sprite(string name, Vector2 size, Vector2 pivot, Border border)
{
    public string Name => name;
    public Vector2 Size => size;
    public Vector2 Pivot => pivot;
    public Border Border => border;

    /// <summary>The picture's area around its pivot, in design pixels.</summary>
    public Rect Area => new(-size * pivot, size * (Vector2.One - pivot));

    public override string ToString() => name;
}

/// <summary>Widths of a rim, in design pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top);
