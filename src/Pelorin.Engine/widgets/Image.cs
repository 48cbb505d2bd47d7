namespace Pelorin.Engine;

public enum FillDirection { Rightward, Upward }

/// <summary>Stretches a picture over its object's size. A picture with a border keeps that border's size.</summary>
public sealed class Image : Drawable
{
    /// <summary>With none, nothing is shown unless the image <see cref="IsPlain"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shows a flat colour instead of a picture.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Fits the picture inside the size instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; init; }

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is null && !IsPlain) return;
        var area = Node.Area;
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(area.Centre, Sprite.Size * Least(area.Size / Sprite.Size));
        var shown = area.Portion(
            new Rect(Vector2.Zero, FillDirection == FillDirection.Rightward ? new(Fill, 1) : new(1, Fill)));

        if (Sprite is null || Sprite.Border == default) DrawPatch(brush, area, Rect.Unit, shown);
        else DrawSliced(brush, Sprite, area, shown);
    }

    void DrawSliced(in Brush brush, Sprite sprite, Rect area, Rect shown)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);

        // Borders that don't fit shrink alike in both directions, so that round corners stay round.
        float shrink = Math.Min(1, Least(area.Size / (low + high)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                DrawPatch(brush, Patch(cuts, column, row), Patch(parts, column, row), shown);
    }

    void DrawPatch(in Brush brush, Rect patch, Rect part, Rect shown)
    {
        var cut = patch.Intersect(shown);
        if (cut.IsEmpty) return;
        var shares = new Rect((cut.Min - patch.Min) / patch.Size, (cut.Max - patch.Min) / patch.Size);
        brush.Fill(cut, Sprite, part.Portion(shares), Colour, Blend);
    }

    static Rect Patch(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    static float Least(Vector2 pair) => Math.Min(pair.X, pair.Y);
}
