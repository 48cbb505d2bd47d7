namespace Pelorin.Engine;

/// <summary>A band along points in the world, with a picture stretched over its length.</summary>
public abstract class Ribbon : Drawable
{
    /// <summary>Its left edge lies at the first point. Null draws a plain band.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>In design pixels.</summary>
    public float StartWidth { get; set; } = 12;

    public float EndWidth { get; set; } = 12;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>World positions.</summary>
    private protected abstract IReadOnlyList<Vector2> Course { get; }

    protected internal sealed override void Draw(in Brush brush)
    {
        var course = Course;
        if (course.Count < 2) return;
        Span<Vector2> points = stackalloc Vector2[course.Count];
        for (int i = 0; i < points.Length; i++) points[i] = brush.FromWorld(course[i]);

        float step = 1f / (points.Length - 1);
        for (int i = 0; i + 1 < points.Length; i++)
        {
            float from = i * step, to = from + step;
            Vector2 fromSide = Side(points, i, from), toSide = Side(points, i + 1, to);
            var corners =
                new Quad(points[i] - fromSide, points[i + 1] - toSide, points[i + 1] + toSide, points[i] + fromSide);
            brush.Warp(corners, Sprite, new Rect(new(from, 0), new(to, 1)), ColourAt(from), ColourAt(to), Blend);
        }
    }

    Colour ColourAt(float share) => Colour.Lerp(StartColour, EndColour, share) * Colour;

    /// <summary>From a point to the band's upper edge.</summary>
    Vector2 Side(ReadOnlySpan<Vector2> points, int index, float share)
    {
        var along = points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)];
        if (along == Vector2.Zero) return Vector2.Zero;
        return Vector2.Normalize(new Vector2(-along.Y, along.X)) * float.Lerp(StartWidth, EndWidth, share) / 2;
    }
}

/// <summary>A line through world points that its owner sets.</summary>
public sealed class LineView : Ribbon
{
    public Vector2[] Points { get; set; } = [];

    private protected override IReadOnlyList<Vector2> Course => Points;
}

/// <summary>The wake of a moving object: its start is the tail, and its end the object.</summary>
public sealed class Trail : Ribbon
{
    readonly List<Vector2> visited = [];

    public float Seconds { get; init; } = 0.25f;

    private protected override IReadOnlyList<Vector2> Course => visited;

    protected override void OnEnable() => visited.Clear();

    internal override void Animate()
    {
        if (visited.Count > Clock.FramesIn(Seconds)) visited.RemoveAt(0);
        visited.Add(Node.WorldPosition);
    }
}
