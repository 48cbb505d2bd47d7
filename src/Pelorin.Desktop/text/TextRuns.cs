/*
 * Gives each UTF-16 unit of a text its face up front, then cuts any range of it into runs wherever
 * the face or the direction changes. Between walks the range and asks RunsBackwards about each
 * index. Directions are judged from the whole text, so a line's ends do not alter them, and
 * measuring and placing the same range get the same runs.
 */
using System.Globalization;
using System.Text;

namespace Pelorin.Desktop;

/// <summary>A stretch of a text in one face and one direction.</summary>
readonly record struct TextRun(int Start, int Length, Face Face, bool RightToLeft);

/// <summary>
/// Splits a text by face and direction. Words in Latin letters and numbers read left to right inside Arabic.
/// </summary>
sealed class TextRuns
{
    const string NumberSigns = "+-%$€£¥#×";
    const string NumberSeparators = ".,:/-";

    readonly string text;
    readonly Face[] faces;

    public TextRuns(string text, string language, Fonts fonts)
    {
        this.text = text;
        IsRightToLeft = text.Any(IsRightToLeftLetter);
        faces = new Face[text.Length];
        int at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A mark or format character takes the face before it, so that the face does not
            // change between a letter and its accent.
            bool joins = at > 0
                && Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = joins ? faces[at - 1] : fonts.For(Rune.IsControl(rune) ? ' ' : rune.Value, language);
            // Both halves of a surrogate pair get the face, which keeps the array in step with the
            // string's indexes.
            faces.AsSpan(at, rune.Utf16SequenceLength).Fill(face);
            at += rune.Utf16SequenceLength;
        }
    }

    public bool IsRightToLeft { get; }

    /// <summary>The runs of one line, as they stand from left to right.</summary>
    public List<TextRun> Between(int start, int end)
    {
        var runs = new List<TextRun>();
        int place = 0;
        for (int from = start, to; from < end; from = to)
        {
            bool backwards = RunsBackwards(from);
            for (to = from + 1; to < end && faces[to] == faces[from] && RunsBackwards(to) == backwards;) to++;
            // A backwards run goes in front of all the earlier ones, while forward runs in a row
            // keep their order through place. Arabic A, Latin b and c in two faces, then Arabic D
            // give [A], [b A], [b c A], [D b c A].
            runs.Insert(backwards ? 0 : place, new TextRun(from, to - from, faces[from], backwards));
            place = backwards ? 0 : place + 1;
        }

        return runs;
    }

    bool RunsBackwards(int index)
    {
        if (!IsRightToLeft || char.IsDigit(text[index])) return false;
        if (char.IsLetter(text[index])) return IsRightToLeftLetter(text[index]);
        return !BelongsToNumber(index) && !IsBetweenForwardWords(index);
    }

    /// <summary>
    /// A sign needs a digit on one side, as in 50%, but a separator such as the point in 3.5 needs
    /// one on both.
    /// </summary>
    bool BelongsToNumber(int index)
    {
        bool after = index > 0 && char.IsDigit(text[index - 1]);
        bool before = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return (NumberSigns.Contains(text[index]) && (before || after))
            || (NumberSeparators.Contains(text[index]) && before && after);
    }

    bool IsBetweenForwardWords(int index)
    {
        // Looking back skips digits, but looking ahead stops at them and counts them as forward:
        // the space in "Level 5" runs forwards, one between an Arabic word and 5 backwards. A zero
        // character means that nothing was found.
        char before = text[..index].LastOrDefault(char.IsLetter);
        char after = text[index..].FirstOrDefault(char.IsLetterOrDigit);
        return before != 0 && after != 0 && !IsRightToLeftLetter(before) && !IsRightToLeftLetter(after);
    }

    static bool IsRightToLeftLetter(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
