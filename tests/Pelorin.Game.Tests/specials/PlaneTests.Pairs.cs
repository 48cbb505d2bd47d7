/*
 * Swaps a plane with a plane, a rocket or a bomb and checks where the blast comes down. The pair
 * first hits the open cells beside the dragged piece's new cell, then flies on and strikes at its
 * target. Crates mark the targets on most of the boards, so the expected place follows from
 * counting them.
 */
namespace Pelorin.Game.Tests;

// Planes paired with planes, rockets and bombs, and where they carry what they carry.
partial class PlaneTests
{
    [Fact]
    public void Two_planes_become_three_and_the_board_is_not_still_until_all_have_landed()
    {
        using var game = Quarry.Level(WantsCrates + """
            x  x  x x    x    x    x
            A^ B^ x NMB2 NMB2 NMB2 NMB2
            """);

        Quarry.Swap((0, 0), (0, 1));
        game.RunUntil(() => GameManager.instance.BoardIsStill);

        // Each plane takes one NMB2 down to NMB1, and the fourth crate stays whole. A count below
        // three would mean that the board was called still with a plane in the air.
        Assert.Equal(3, game.CountOf("NMB1"));
    }

    [Fact]
    public void Two_planes_hit_round_the_dragged_ones_cell_and_then_fly_to_three_targets()
    {
        using var game = Quarry.Level(WantsCrates + """
            r r  r  r    r    r
            r r  r  NMB1 NMB1 NMB1
            r A^ B^ r    r    r
            """);

        var hits = game.HitFrames(() => Quarry.Swap((0, 1), (0, 2)));

        var swapped = hits[(0, 2)];
        Assert.Equal(swapped, hits[(0, 1)]);
        Cell[] beside = [(0, 3), (1, 2)];
        Assert.Equal([swapped + Clock.FramesIn(0.2f)], beside.Select(cell => hits[cell]).Distinct());
        Assert.Equal(7, hits.Count);
        Assert.All(new Cell[] { (1, 3), (1, 4), (1, 5) }, crate => Assert.True(hits[crate] > hits[(0, 3)]));
    }

    /// <summary>
    /// Row 3 and column 5 hold two crates each, more than any other line of their direction; -1
    /// marks the direction that the case does not use.
    /// </summary>
    [Theory]
    [InlineData("B-", 3, -1)]
    [InlineData("B|", -1, 5)]
    public void A_plane_carries_a_rocket_to_the_richest_line(string rocket, int row, int col)
    {
        const int Seeds = 6;
        HashSet<Cell> landings = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = Quarry.Level(WantsCrates + $"""
                r  r        r NMB1 r NMB1
                r  r        r r    r r
                r  r        r r    r NMB1
                A^ {rocket} r r    r r
                """, seed);

            var hits = game.HitFrames(() => Quarry.Swap((0, 0), (0, 1)));

            // The swapped cells and the two open neighbours of (0, 1) are hit at take-off; none of
            // them lies in the line.
            Cell[] takeOff = [(0, 0), (0, 1), (0, 2), (1, 1)];
            var line = Board.Cells.Where(cell => cell.Row == row || cell.Col == col).ToList();
            Assert.Equal([.. line, .. takeOff], hits.Keys.ToHashSet());

            // It runs out from where it landed, to both sides at once, the left or lower side first.
            var inOrderOfHits = line.OrderBy(cell => hits[cell]).ToList();
            var landing = inOrderOfHits[0];
            int Along(Cell cell) => row >= 0 ? cell.Col - landing.Col : cell.Row - landing.Row;
            // Along is signed, so with a landing at column 2 of the row the order is 2, 1, 3, 0,
            // 4, 5.
            Assert.Equal(line.OrderBy(cell => Math.Abs(Along(cell))).ThenBy(Along), inOrderOfHits);
            if (landing != line[0] && landing != line[^1]) landings.Add(landing);
        }

        // The cell in the line is drawn, and the draws reach more than one cell between its ends.
        Assert.True(landings.Count > 1);
    }

    [Fact]
    public void A_plane_carries_a_bomb_to_the_first_of_the_richest_squares()
    {
        using var game = Quarry.Level(WantsCrates + """
            r  r  r r r r r r NMB1
            r  r  r r r r r r NMB1
            A^ B* r r r r r r r
            """);

        // A square reaches two cells each way, so centres in columns 6, 7 and 8 would take in both
        // crates. The hit columns start at 4, which makes the centre column 6, the first of them.
        Assert.Equal("""
            . . . . 2 2 2 2 2
            . 1 . . 2 2 2 2 2
            0 0 1 . 2 2 2 2 2
            """, game.HitMap(() => Quarry.Swap((0, 0), (0, 1))));
    }

    [Fact]
    public void A_carried_bomb_that_is_bound_for_a_hole_lands_on_the_nearest_floor()
    {
        using var game = Quarry.Level("""
            kind: barrels
            count: 9
            [pieces]
            x x r r r x x  x
            x r r r r x A^ B*
            """);

        // The hits stop at column 3 although (0, 4) and (1, 4) are floor. With a reach of two the
        // bomb landed in column 1, whose one floor cell is (0, 1).
        Assert.Equal("""
            . . 1 1 . . . .
            . 1 1 1 . . 0 0
            """, game.HitMap(() => Quarry.Swap((0, 6), (0, 7))));
    }
}
