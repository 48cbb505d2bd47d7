/*
 * Sets GreedyPlayer before boards where one choice serves the goal best and checks that it finds
 * it. Choices asks eight players with different seeds about the same loaded board without playing
 * a move, so a right answer that rests on a lucky tie-break is likely to show.
 */
namespace Pelorin.Lab.Tests;

public class GreedyPlayerTests
{
    /// <summary>Two halves with one move each, crabs on the left and starfish on the right, under a row of its own.</summary>
    const string Halves = "C D A x C D B\nA A C x B B C";

    const string Holes = "x x x x x x x", Blank = ". . . . . . .";

    /// <summary>
    /// In the ink case NDD1 already lies under all three cells of the right half's lower row but
    /// under only one on the left, so the left match is the one that gains.
    /// </summary>
    [Theory]
    [InlineData("goals: A:9", Holes, "", true)]
    [InlineData("goals: B:9", Holes, "", false)]
    [InlineData("goals: NMB1:1", "NMBA1 x x x NST1 x x", "", true, true)]
    [InlineData("goals: NMB1:2", "NMBB1 x x x NMBB1 x x", "", false, true)]
    [InlineData("kind: barrels\ncount: 1", "NMB1 x x x MB x x", "", false, true)]
    [InlineData("goals: NXN:1", "NXN x x x x x x", "", true)]
    [InlineData("goals: NQW:1", "x x x x x NQW x", "", false)]
    [InlineData("goals: F:9", "NWJJB3:9 + x x x x x", "", false)]
    [InlineData("goals: F:9", "D x x x x x x", $"[covers]\nNSUOXA:9 . . . . . .\n{Blank}\n{Blank}", true)]
    [InlineData("goals: NDC1:1", Holes, $"[ground]\n{Blank}\n{Blank}\n. . . . NDC1 . .", false)]
    [InlineData("kind: ink\ncount: 9", Holes, $"[ground]\n{Blank}\n{Blank}\nNDD1 . . . NDD1 NDD1 NDD1", true)]
    public void It_takes_the_move_that_serves_the_goal(string goal, string row, string layers, bool left, bool below = false)
    {
        // Both matches form in the lower line of Halves, so a row below touches the matched cells,
        // while a row above rests on the columns.
        var pieces = below ? $"{Halves}\n{row}" : $"{row}\n{Halves}";
        using var game = Harness.Level($"{goal}\n[pieces]\n{pieces}\n{layers}");

        // Column 3 is x and parts the halves, so the column a move starts from tells its half.
        Assert.All(Choices(), move => Assert.Equal(left, move.From.Col < 3));
    }

    [Fact]
    public void It_pairs_special_pieces_rather_than_firing_them_singly()
    {
        // The goal is every rock: 6 rows of 8 cells, less the two special pieces, make 46.
        using var game = Harness.Level("""
            goals: NST1:46
            NST1 NST1 NST1 NST1 NST1 NST1 NST1 NST1
            NST1 NST1 NST1 NST1 NST1 NST1 NST1 NST1
            NST1 NST1 NST1 A*   B-   NST1 NST1 NST1
            NST1 NST1 NST1 NST1 NST1 NST1 NST1 NST1
            NST1 NST1 NST1 NST1 NST1 NST1 NST1 NST1
            NST1 NST1 NST1 NST1 NST1 NST1 NST1 NST1
            """);

        // Sorted by column, because the swap may be given from either end.
        Assert.All(Choices(), move => Assert.Equal([(3, 3), (3, 4)], new[] { move.From, move.To }.OrderBy(cell => cell.Col)));
    }

    /// <summary>Its choice under several tie-breaks.</summary>
    static IEnumerable<Move> Choices() =>
        Enumerable.Range(1, 8).Select(seed => new GreedyPlayer(new Random(seed)).Choose(Move.AllLegal()));
}
