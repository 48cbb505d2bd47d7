/*
 * Follows a level's text through parsing, writing back, conversion to the game's JSON and
 * checking. One sample, Everything, serves both the round trip and the conversion, so an edit to
 * it must suit the two tests at once. The error cases use short sources of their own and compare
 * the line as well as the message.
 */
using System.Text.Json.Nodes;

namespace Pelorin.Packer.Tests;

public class LevelSourceTests
{
    /// <summary>
    /// Columns are padded to their widest cell and the text ends in one line break, since the round
    /// trip compares it character by character.
    /// </summary>
    const string Everything = """
        # A bit of everything.
        kind: timed
        moves: 99
        seconds: 45
        goals: A:20 NYS:4
        stars: 0 600 2100
        colours: A:3 B C
        charge: 50
        luck: 10
        patterns: X:1 C:2
        spawns: 1:NJD:20

        [pieces]
        _        v x  .
        NYS:EABC + o  NWJJA1:12:2
        +        + B| +

        [covers]
        .        .     . .
        NSUOXA:7 NSUOA . .
        NSUOA    NSUOA . B

        [portals]
        . . . out2
        . . . .
        . . . in2

        [drops]
        . . H .

        [tutorial]
        # Not the level's business.
        step: anything

        """;

    /// <summary>
    /// Gives the same keys whatever it is asked for. NMB9, NFDZ and Q are refused because they are
    /// not listed, and NTM is listed so that its case gets as far as the size check.
    /// </summary>
    static readonly LevelCheck Check = new(_ => ["A", "B", "C", "D", "X", "W", "NTM", "NMB1"]);

    [Fact]
    public void A_level_is_written_back_as_it_was_read() =>
        Assert.Equal(Everything, LevelSource.Parse(Everything).ToText());

    [Fact]
    public void The_shorthand_becomes_the_games_cell_strings()
    {
        var json = new LevelJson(LevelSource.Parse(Everything), row => row);
        var file = JsonNode.Parse(json.Level("test"))!;
        var board = file["Level_9"]!;

        // The first row, "_ v x .", becomes "N D Z W"; cells that hold a written piece or a +
        // become X.
        Assert.Equal(["N D Z W", "X X X X", "X X X X"], Rows(board["Level_13"]));
        // NYS:EABC fills two rows of two cells, numbered 1 to 4, and its letters become 4, 0, 1
        // and 2, counted from A as 0.
        Assert.Equal(
            ["NYS#1#0#4 NYS#2#0#0 @#@#0#G NWJJA1#1#12#2", "NYS#3#0#1 NYS#4#0#2 B#@#2#@ NWJJA1#0#12#2"],
            Rows(board["Level_16"])[1..]);
        Assert.Equal(["N#0 N#0 N#0 A#2", "N#0 N#0 N#0 N#0", "N#0 N#0 N#0 B#2"], Rows(board["Level_18"]));
        // Spawn columns count from 0, so 1:NJD:20 lands in the second cell.
        Assert.Equal(["N#0 NJD#20 N#0 N#0"], Rows(board["TopDownData"]));
        Assert.Equal("""[{"NSUOXA":"7-1-1"}]""", file["Level_2"]!["suodata"]!.ToJsonString());
        // The single row of drops ends up last, with empty rows above it to make three.
        Assert.Equal(["@ @ @ @", "@ @ @ @", "@ @ H @"], Rows(JsonNode.Parse(json.Drops()!)!["obj"]));
    }

    [Theory]
    [InlineData("A B\nA", 4, "1 cells, not 2")]
    [InlineData("A NMB9", 3, "'NMB9' is no key for pieces")]
    [InlineData("A NFDZ", 3, "'NFDZ' is no key for pieces")]
    [InlineData("NTM +\n+ A", 3, "NTM covers 2 rows")]
    [InlineData("A A\nA +", 4, "belongs to no large element")]
    [InlineData("A B\n[covers]\nB", 5, "the board has 1 rows of 2 cells")]
    [InlineData("A B\n[portals]\nin1 out2", 5, "in1 has no out1")]
    [InlineData("A B\n[roof]", 4, "'roof' is none of")]
    [InlineData("move: 3\nA B", 3, "no setting 'move'")]
    [InlineData("kind: timed\nA B", 1, "needs 'seconds'")]
    [InlineData("goals: Q:3\nA B", 1, "no element 'Q'")]
    public void A_slip_is_reported_with_its_line(string source, int line, string reason)
    {
        var error = Assert.Throws<LevelError>(() => Check.Check(LevelSource.Parse("moves: 9\ngoals: A:1\n" + source)));

        Assert.Contains(reason, error.Message);
        Assert.Equal(line, error.Line);
    }

    /// <summary>
    /// Joins each row's cells into one string, so a failed comparison shows whole rows. A layer
    /// that is absent throws here and fails the test.
    /// </summary>
    static string[] Rows(JsonNode? layer) => [.. layer!.AsArray().Select(row => string.Join(' ', row!.AsArray()))];
}
