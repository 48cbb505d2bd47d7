using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pelorin.Desktop;

/// <summary>A font, with the weight that must be added to it for the game's heavy look.</summary>
/// <param name="extraWeight">The width of a stroke around each glyph, as a share of the font size.</param>
sealed class Face(SKTypeface typeface, float extraWeight)
{
    /// <summary>Text is shaped at this size and scaled from there.</summary>
    public const float ShapingSize = 100;

    readonly SKFont shapingFont = new(typeface, ShapingSize);
    SKShaper? shaper;
    Shaped? lastShaped;

    public float ExtraWeight => extraWeight;

    public bool Has(int character) => shapingFont.ContainsGlyph(character);

    public SKFont Font(float size) => new(typeface, size)
    {
        Subpixel = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The run's glyphs from left to right. The text around it decides how Arabic letters join.</summary>
    /// <remarks>
    /// The run shaped last is kept: a text is shaped once to be measured and once to be placed, and most texts are
    /// one run.
    /// </remarks>
    public SKShaper.Result Shape(string text, TextRun run, string language)
    {
        if (lastShaped is { } last && ReferenceEquals(last.Text, text) && last.Run == run && last.Language == language)
            return last.Result;
        using var buffer = new Buffer();
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        using var tag = new Language(language);
        buffer.Language = tag;
        buffer.GuessSegmentProperties();
        shaper ??= new SKShaper(typeface);
        var result = shaper.Shape(buffer, shapingFont);
        lastShaped = new Shaped(text, run, language, result);
        return result;
    }

    sealed record Shaped(string Text, TextRun Run, string Language, SKShaper.Result Result);
}
