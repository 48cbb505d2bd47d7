namespace Pelorin.Desktop;

/// <summary>A stretch of a text that stays on one line.</summary>
/// <param name="Width">In units of the font size.</param>
readonly record struct Stretch(int Start, int End, float Width);

/// <summary>
/// Breaks a text into lines: after spaces and hyphens, between Chinese characters and Japanese phrases.
/// </summary>
sealed class LineBreaker
{
    const string NeverFirst = "、。，．！？：；）」』】》〉・…～ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?:;,.)%»”";
    const string NeverLast = "（「『【《〈(«“";

    readonly List<Word> words = [];

    /// <param name="Gap">The width of the spaces after it.</param>
    readonly record struct Word(Stretch Ink, float Gap, bool EndsLine);

    /// <param name="measure">The width of the text between two indexes, in units of the font size.</param>
    public LineBreaker(string text, bool wraps, Func<int, int, float> measure)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            for (end = start + 1; end < text.Length && text[end - 1] != '\n' && !(wraps && MayBreak(text, end));) end++;
            bool endsLine = text[end - 1] == '\n' || end == text.Length;
            int inkEnd = start + text.AsSpan(start..end).TrimEnd(" \r\n").Length;
            words.Add(new Word(
                new Stretch(start, inkEnd, measure(start, inkEnd)), endsLine ? 0 : measure(inkEnd, end), endsLine));
        }
    }

    /// <summary>Lines no wider than the limit, save for single words that are.</summary>
    public List<Stretch> Lines(float limit)
    {
        var lines = new List<Stretch>();
        Word? previous = null;
        foreach (var word in words)
        {
            float joined = previous is { EndsLine: false } before
                ? lines[^1].Width + before.Gap + word.Ink.Width
                : float.NaN;
            if (joined <= limit) lines[^1] = new Stretch(lines[^1].Start, word.Ink.End, joined);
            else lines.Add(word.Ink);
            previous = word;
        }

        return lines;
    }

    /// <summary>
    /// As many lines as the limit gives, but of even length, so that no word is left alone on the last.
    /// </summary>
    public List<Stretch> EvenLines(float limit)
    {
        const float Step = 0.95f;
        var lines = Lines(limit);
        while (lines.Count > 1)
        {
            float widest = Widest(lines);
            var narrower = Lines(widest * Step);
            if (narrower.Count > lines.Count || Widest(narrower) >= widest) break;
            lines = narrower;
        }

        return lines;
    }

    public static float Widest(List<Stretch> lines)
    {
        if (lines.Count == 0) return 0;
        float widest = lines[0].Width;
        foreach (var line in lines) widest = Math.Max(widest, line.Width);
        return widest;
    }

    static bool MayBreak(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (after is ' ' or '\r' or '\n' || NeverFirst.Contains(after)) return false;
        if (text.AsSpan(0, index).TrimEnd(' ') is [.., var ink] && NeverLast.Contains(ink)) return false;
        if (before == ' ' || (before == '-' && char.IsLetter(after))) return true;
        if (!text.Any(IsHiragana)) return IsUnspaced(before) || IsUnspaced(after);

        // A Japanese phrase ends in hiragana or punctuation, and the next one seldom starts with hiragana.
        return (IsUnspaced(before) && char.IsPunctuation(before)) || (IsHiragana(before) && !IsHiragana(after));
    }

    static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u3096';

    static bool IsUnspaced(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
