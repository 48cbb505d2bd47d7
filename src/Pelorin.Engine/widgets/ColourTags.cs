using System.Text;
using System.Text.RegularExpressions;

namespace Pelorin.Engine;

static partial class ColourTags
{
    /// <summary>
    /// Takes the colour tags out of a text. Anything that is not a whole, well-formed pair stays as it is.
    /// </summary>
    public static (string Text, ColourSpan[]? Spans) Parse(string tagged)
    {
        if (!tagged.Contains('<')) return (tagged, null);

        var plain = new StringBuilder();
        List<ColourSpan> spans = [];
        int copied = 0;
        foreach (Match pair in TagPair().Matches(tagged))
        {
            if (!Colour.TryParse(pair.Groups[1].ValueSpan, out var colour)) continue;
            plain.Append(tagged, copied, pair.Index - copied);
            spans.Add(new ColourSpan(plain.Length, pair.Groups[2].Length, colour));
            plain.Append(pair.Groups[2].ValueSpan);
            copied = pair.Index + pair.Length;
        }

        return (plain.Append(tagged.AsSpan(copied)).ToString(), [.. spans]);
    }

    [GeneratedRegex("<color=(#[0-9a-fA-F]+)>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex TagPair();
}
