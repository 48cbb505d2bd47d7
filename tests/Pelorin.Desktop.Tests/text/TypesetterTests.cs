/*
 * Checks how Typesetter breaks, shrinks, orders and colours text. Block builds a text at size 40
 * and Lines cuts its string at the line bounds of the finished layout, so that breaks can be
 * compared as plain strings. One test goes to TextRuns directly, to see the order of runs in mixed
 * Arabic and Latin text.
 */
namespace Pelorin.Desktop.Tests;

public class TypesetterTests
{
    readonly Typesetter typesetter = new();

    /// <summary>
    /// A width or height of 0 sets no limit, which is how the tests below measure a text or let it
    /// keep its size.
    /// </summary>
    static TextBlock Block(string text, float width = 0, float height = 0, string language = "en") =>
        new(text, 40, Colour.White, Colour.Black, 3, new Vector2(width, height), TextAlign.Centre, Wraps: true,
            language);

    string[] Lines(TextBlock block) =>
        [.. typesetter.Set(block).Lines.Select(line => block.Text[line.Start..line.End])];

    [Theory]
    [InlineData("en", "Collect all the pearls before the moves run out")]
    [InlineData("de", "Unterwasserschatztruhenschlüssel erhalten")]
    [InlineData("ru", "Соберите все жемчужины, пока не кончились ходы")]
    [InlineData("ar", "اجمع كل اللآلئ قبل أن تنفد الحركات 25")]
    [InlineData("zh", "在步数用完之前，收集所有的珍珠。")]
    [InlineData("ja", "手数がなくなる前に、パールを全部集めよう！")]
    [InlineData("ko", "이동 횟수가 끝나기 전에 진주를 모두 모으세요")]
    public void Text_fits_its_box_whole_and_with_every_glyph(string language, string text)
    {
        var block = Block(text, width: 260, height: 100, language);
        var layout = typesetter.Set(block);

        // Spaces are left out of the comparison because those at a line break may belong to no
        // line.
        Assert.Equal(text.Replace(" ", ""), string.Concat(Lines(block)).Replace(" ", ""));
        Assert.DoesNotContain((ushort)0, layout.Runs.SelectMany(run => run.Glyphs));
        // Places are measured from the middle of the 260 by 100 box, hence 130 and 50 either way.
        Assert.All(layout.Runs.SelectMany(run => run.Places), place =>
            Assert.True(Math.Abs(place.X) <= 130 && Math.Abs(place.Y) <= 50));
        // The size asked for is 40, so 39 at most shows that the text really had to shrink.
        Assert.InRange(layout.FontSize, 14, 39);
    }

    /// <summary>
    /// A width of 135 has room for three Chinese characters at size 40, but filling the first line
    /// would put the full stop at the head of the second. The third character therefore moves down
    /// with it, giving 一二, 三。 and 四五.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 330, "one two|three four")]
    [InlineData("one\n\ntwo", 0, "one||two")]
    [InlineData("一二三。四五", 135, "一二|三。|四五")]
    [InlineData("最後まで見ると報酬がもらえます。", 500, "最後まで見ると|報酬がもらえます。")]
    public void Lines_are_even_and_break_where_the_language_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Lines(Block(text, width))));

    [Fact]
    public void A_box_of_the_measured_width_neither_wraps_nor_shrinks()
    {
        // The inner block has no width and is measured unwrapped; the outer one gets exactly that
        // width, so a rounding error in the measure would show as a second line or a smaller size.
        var layout = typesetter.Set(Block("Level 28 of 60", typesetter.Width(Block("Level 28 of 60"))));

        Assert.Equal((1, 40f), (layout.Lines.Count, layout.FontSize));
    }

    [Theory]
    [InlineData("مستوى 28", "28| |مستوى")]
    [InlineData("باقي 01:30 فقط", "فقط| |01:30| |باقي")]
    [InlineData("خصم 50%!", "!|50%| |خصم")]
    [InlineData("العب Pelorin 2 الآن", "الآن| |Pelorin 2| |العب")]
    public void Numbers_and_latin_words_read_forwards_inside_arabic(string text, string leftToRight)
    {
        // Runs come in the order seen from left to right, while each substring is in reading
        // order. In the first case the number is read last and so stands leftmost, its digits
        // still 28.
        var runs = new TextRuns(text, "ar", new Fonts()).Between(0, text.Length);

        Assert.Equal(leftToRight, string.Join('|', runs.Select(run => text.Substring(run.Start, run.Length))));
    }

    [Fact]
    public void Coloured_spans_are_placed_as_one_run_a_colour_in_the_order_in_which_the_colours_first_come()
    {
        var (red, blue) = (Colour.Hex(0xE04040), Colour.Hex(0x4060E0));
        var block = Block("ab cd ef") with { Spans = [new(0, 2, red), new(3, 2, blue), new(6, 2, red)] };

        var runs = typesetter.Set(block).Runs;

        // White is the block's own colour and falls to the two spaces between the spans, which
        // come before the first blue letter.
        Assert.Equal([red, Colour.White, blue], runs.Select(run => run.Colour));
        // Red has four glyphs because "ab" and "ef" share a run, although "cd" stands between
        // them.
        Assert.Equal([4, 2, 2], runs.Select(run => run.Glyphs.Length));
        Assert.Equal(runs[0].Places.OrderBy(place => place.X), runs[0].Places);
    }
}
