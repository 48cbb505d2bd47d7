/*
 * Sets each text of the language table in every language and gathers those for which some glyph is
 * missing. Gathering them first lets one failure name them all.
 */
namespace Pelorin.Desktop.Tests;

public class EveryTextTests
{
    [Fact]
    public void Every_text_in_every_language_has_a_glyph_for_each_letter()
    {
        using var game = new Harness();
        var typesetter = new Typesetter();
        var table = DataMathLangauge.Instance;
        var lacking = new List<string>();
        foreach (var language in Languages.All)
        {
            foreach (string key in table.dDataObj.Keys)
            {
                string text = table.GetKeyAndType(key, language);
                var block = new TextBlock(text, 40, Colour.White, Colour.Black, 3, new Vector2(400, 200),
                    TextAlign.Centre, Wraps: true, language.Tag());
                // Glyph 0 is what a font gives for a character it does not have, so one in any run
                // marks the text.
                if (typesetter.Set(block).Runs.Any(run => run.Glyphs.Contains((ushort)0)))
                    lacking.Add($"{language}: {text}");
            }
        }

        Assert.Empty(lacking);
    }
}
