using SkiaSharp;

namespace Pelorin.Desktop;

/// <summary>Glyphs of one face and colour, placed in design pixels from the middle of the box, y down.</summary>
sealed record GlyphRun(Face Face, Colour Colour, ushort[] Glyphs, SKPoint[] Places);

/// <summary>A text block after it has been shaped, wrapped and shrunk to its box.</summary>
/// <param name="Lines">The box's lines of text, from the top.</param>
/// <param name="Bounds">Holds all that is painted, in design pixels from the middle of the box, y up.</param>
sealed record TextLayout(
    List<Stretch> Lines, List<GlyphRun> Runs, float FontSize, Colour Outline, float OutlineWidth, Rect Bounds)
{
    /// <summary>The outline is heavier underneath, by this share of the font size, which lifts the text.</summary>
    const float OutlineDrop = 0.04f;

    /// <summary>Paints onto a canvas that is set to the layout's own coordinates.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (OutlineWidth > 0 && Outline.A > 0)
        {
            foreach (var run in Runs) Paint(canvas, run, Outline, OutlineWidth, FontSize * OutlineDrop, 0);
        }

        foreach (var run in Runs) Paint(canvas, run, run.Colour, 0, 0);
    }

    void Paint(SKCanvas canvas, GlyphRun run, Colour colour, float spread, params ReadOnlySpan<float> drops)
    {
        using var font = run.Face.Font(FontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Places);
        using var glyphs = builder.Build();
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = FontSize * run.Face.ExtraWeight + 2 * spread,
        };
        foreach (float drop in drops) canvas.DrawText(glyphs, 0, drop, paint);
    }
}
