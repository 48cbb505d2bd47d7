using SkiaSharp;

namespace Pelorin.Desktop;

/// <summary>Shapes, wraps and shrinks text blocks with the system's fonts.</summary>
public sealed class Typesetter : ITextMeasurer
{
    // Shares of the font size. Arabic letters reach further up and down than the others.
    const float LineHeight = 1.22f, ArabicLineHeight = 1.45f;
    const float BaselineBelowMiddle = 0.35f;
    const float InkBeyondMiddle = 0.95f, InkBeyondEnds = 0.15f;

    const float ShrinkStep = 0.96f;
    const float SmallestSize = 1;

    /// <summary>A text that has to shrink below this share of its size to fit is hard to read.</summary>
    const float ReadableShare = 0.6f;

    /// <summary>Lets a box that was cut to a text's measured width hold it in spite of rounding.</summary>
    const float Tolerance = 0.01f;

    /// <summary>A label's word, set and painted once ahead.</summary>
    static readonly TextBlock Rehearsal =
        new("Pelorin", 60, Colour.White, Colour.Black, 6, Vector2.Zero, TextAlign.Centre, false, "en");

    // Finding fonts takes as long as opening the window, so both happen at once.
    readonly Task<Fonts> found = Task.Run(() => new Fonts());

    /// <summary>The fonts once they have been rehearsed, which nothing else uses them during.</summary>
    readonly Task<Fonts> fonts;

    public Typesetter() => fonts = found.ContinueWith(
        finding => Rehearsed(finding.GetAwaiter().GetResult()), TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>Waits for the fonts to be found, and throws where there are none.</summary>
    public void WaitForFonts() => found.GetAwaiter().GetResult();

    /// <summary>Told of each text that lacks a glyph, or that had to shrink until it is hard to read.</summary>
    public event Action<TextBlock, string>? Frowned;

    public float Width(TextBlock block)
    {
        var runs = new TextRuns(block.Text, block.Language, fonts.Result);
        var lines = Breaker(block with { Wraps = false }, runs).Lines(float.MaxValue);
        return LineBreaker.Widest(lines) * block.FontSize + 2 * block.OutlineWidth;
    }

    internal TextLayout Set(TextBlock block)
    {
        var layout = Set(block, fonts.Result);
        if (layout.Runs.Exists(static run => run.Glyphs.Contains((ushort)0))) Frowned?.Invoke(block, "lacks a glyph");
        if (layout.FontSize < block.FontSize * ReadableShare)
            Frowned?.Invoke(block, $"shrinks from {block.FontSize:0} to {layout.FontSize:0.#}");
        return layout;
    }

    /// <summary>
    /// The first text that a process sets and paints waits a few hundredths of a second for the font libraries to
    /// set themselves up. The thread that finds the fonts has them do it, before the first picture needs a label.
    /// </summary>
    Fonts Rehearsed(Fonts chosen)
    {
        var layout = Set(Rehearsal, chosen);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        layout.Paint(surface.Canvas);
        return chosen;
    }

    TextLayout Set(TextBlock block, Fonts chosen)
    {
        var runs = new TextRuns(block.Text, block.Language, chosen);
        float lineHeight = runs.IsRightToLeft ? ArabicLineHeight : LineHeight;
        var (lines, size) = Fit(block, Breaker(block, runs), lineHeight);
        float outline = block.OutlineWidth * size / block.FontSize, width = LineBreaker.Widest(lines) * size;
        float left = -width / 2 + (block.Box.X / 2 - outline - width / 2) * Side(block.Align);
        float top = -(lines.Count - 1) * lineHeight * size / 2;
        float baseline = top + size * BaselineBelowMiddle;

        // Arabic lines that are not centred start at the right, wherever the block as a whole stands.
        int side = runs.IsRightToLeft ? Math.Abs(Side(block.Align)) : Side(block.Align);
        var glyphs = new List<GlyphRun>();
        for (int index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            var pen =
                new SKPoint(left + (width - line.Width * size) * (side + 1) / 2, baseline + index * lineHeight * size);
            foreach (var run in runs.Between(line.Start, line.End)) pen.X += Place(block, run, pen, size, glyphs);
        }

        var reach = new Vector2(width / 2 + size * InkBeyondEnds, size * InkBeyondMiddle - top) + new Vector2(outline);
        return new TextLayout(
            lines, glyphs, size, block.Outline, outline, Rect.Around(new(left + width / 2, 0), 2 * reach));
    }

    static LineBreaker Breaker(TextBlock block, TextRuns runs) => new(block.Text, block.Wraps, (start, end) =>
    {
        float width = 0;
        foreach (var run in runs.Between(start, end)) width += run.Face.Shape(block.Text, run, block.Language).Width;
        return width / Face.ShapingSize;
    });

    static (List<Stretch> Lines, float Size) Fit(TextBlock block, LineBreaker breaker, float lineHeight)
    {
        var box = new Vector2(Limit(block.Box.X), Limit(block.Box.Y));
        float outlines = 2 * block.OutlineWidth / block.FontSize;
        for (float size = block.FontSize; ; size *= ShrinkStep)
        {
            float room = box.X / size - outlines;
            var lines = breaker.Lines(room);
            bool fits = LineBreaker.Widest(lines) <= room && ((lines.Count - 1) * lineHeight + 1) * size <= box.Y;
            if (fits || size <= SmallestSize) return (breaker.EvenLines(room), size);
        }

        static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;
    }

    /// <summary>Adds a run of glyphs for each colour of the run, in the order in which the colours first come.</summary>
    /// <returns>The run's width.</returns>
    static float Place(TextBlock block, TextRun run, SKPoint pen, float size, List<GlyphRun> placed)
    {
        var shaped = run.Face.Shape(block.Text, run, block.Language);
        float scale = size / Face.ShapingSize;
        int count = shaped.Codepoints.Length;
        var colours = new Colour[count];
        for (int i = 0; i < count; i++) colours[i] = ColourAt(block, shaped.Clusters[i]);
        for (int first = 0; first < count; first++)
        {
            var colour = colours[first];
            if (Array.IndexOf(colours, colour) < first) continue;
            int members = 0;
            for (int i = first; i < count; i++)
                if (colours[i].Equals(colour)) members++;
            var (glyphs, places) = (new ushort[members], new SKPoint[members]);
            for (int i = first, at = 0; i < count; i++)
            {
                if (!colours[i].Equals(colour)) continue;
                glyphs[at] = (ushort)shaped.Codepoints[i];
                places[at++] = pen + new SKPoint(shaped.Points[i].X * scale, shaped.Points[i].Y * scale);
            }

            placed.Add(new GlyphRun(run.Face, colour, glyphs, places));
        }

        return shaped.Width * scale;
    }

    static Colour ColourAt(TextBlock block, uint index)
    {
        foreach (var span in block.Spans ?? [])
        {
            if (index >= span.Start && index < span.Start + span.Length) return span.Colour;
        }

        return block.Colour;
    }

    static int Side(TextAlign align) => align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
}
