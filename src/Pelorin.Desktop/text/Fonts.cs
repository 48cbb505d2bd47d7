/*
 * Picks a Face for one character at a time: the main face if it has the glyph, then a few known
 * families, then whatever the system offers. A character that none of them covers gets the main
 * face all the same. Answers are kept per character and language, and each fallback family has a
 * single Face, since TextRuns compares faces by reference to see where a run ends. The
 * dictionaries have no lock, so threads must not use one object at once.
 */
using SkiaSharp;

namespace Pelorin.Desktop;

/// <summary>Chooses the system's best face for each character: rounded where there is one, and always bold.</summary>
sealed class Fonts
{
    const float RoundedExtraWeight = 0.035f, FallbackExtraWeight = 0.012f;

    const string NoFonts = "Pelorin found no fonts on this system. On Debian, install fonts-quicksand, fonts-noto-core "
        + "and fonts-noto-cjk.";

    static readonly string[] Rounded =
        ["Quicksand", "Nunito", "Arial Rounded MT Bold", "SF Pro Rounded", "Varela Round", "Trebuchet MS", "Segoe UI"];

    readonly Dictionary<string, Face?> byFamily = [];
    readonly Dictionary<(int Character, string Language), Face> fallbacks = [];
    readonly Face main;

    /// <summary>
    /// Candidates are tried lazily in this order, and the constructor throws rather than leave the
    /// object without a main face.
    /// </summary>
    public Fonts() => main = new Face(Rounded.Select(Installed).FirstOrDefault(typeface => typeface != null)
        ?? Offered(SKTypeface.FromFamilyName(null, SKFontStyle.Bold))
        ?? Offered(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [], 'A'))
        ?? throw new PlatformException(NoFonts, fromSdl: false), RoundedExtraWeight);

    public Face For(int character, string language)
    {
        if (main.Has(character)) return main;
        if (!fallbacks.TryGetValue((character, language), out var face))
            fallbacks[(character, language)] = face = Fallback(character, language);
        return face;
    }

    Face Fallback(int character, string language)
    {
        // Chinese, Japanese and Korean share characters but not their forms.
        string region = language switch { "ja" => "JP", "ko" => "KR", _ => "SC" };
        // A family is looked up only when those before it are absent or lack the character. For
        // "ja" the last is Noto Sans CJK JP, for "en" it is SC.
        string[] preferred = ["Noto Sans", "Noto Sans Arabic", $"Noto Sans CJK {region}"];
        if (preferred.Select(Named).FirstOrDefault(face => face?.Has(character) == true) is { } known) return known;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character) is not { } offered)
            return main;
        // A null that Named left for this family counts as no entry and is replaced.
        return byFamily.GetValueOrDefault(offered.FamilyName)
            ?? (byFamily[offered.FamilyName] = new Face(offered, FallbackExtraWeight));
    }

    Face? Named(string family)
    {
        // A stored null is an answer too, so an absent family is searched for only once.
        if (byFamily.TryGetValue(family, out var face)) return face;
        return byFamily[family] = Installed(family) is { } typeface ? new Face(typeface, FallbackExtraWeight) : null;
    }

    /// <summary>The face, unless it is the empty one that Skia offers where a system has no font to match.</summary>
    static SKTypeface? Offered(SKTypeface? typeface)
    {
        using var glyphs = typeface?.OpenStream();
        return glyphs is null ? null : typeface;
    }

    /// <summary>
    /// Only a typeface that bears the very name asked for counts, as a substitute would end the
    /// search through the list too early.
    /// </summary>
    static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family
            ? typeface
            : null;
}
