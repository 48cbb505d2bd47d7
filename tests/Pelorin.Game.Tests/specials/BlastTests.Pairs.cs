/*
 * Swaps two special pieces on small drawn boards and checks which cells the joint blast takes and
 * when. HitMap compares the order of the hits as a drawing, HitFrames their frame numbers, and one
 * test looks at the two pieces while the blast is still to come. The second cell given to a swap
 * is the centre of the blast.
 */
namespace Pelorin.Game.Tests;

// The blasts of two special pieces swapped together.
partial class BlastTests
{
    [Fact]
    public void Two_column_rockets_clear_the_row_and_the_column_that_one_was_dragged_to()
    {
        using var game = Quarry.Level("""
            r r  r  r r
            r r  x  r r
            r A| B| r r
            r r  r  r r
            """);

        Assert.Equal("""
            . . 3 . .
            . . . . .
            2 0 0 1 3
            . . 1 . .
            """, game.HitMap(() => Quarry.Swap((1, 1), (1, 2))));
    }

    [Fact]
    public void A_rocket_with_a_bomb_on_the_bottom_row_clears_what_there_is_of_three_rows_and_columns()
    {
        using var game = Quarry.Level("""
            r r r  r  r r r
            r r r  x  r r r
            r r r  r  r r r
            r r A* B- r r r
            """);

        Assert.Equal("""
            . . 4 4 4 . .
            . . 3 . 3 . .
            6 4 2 1 2 5 7
            5 3 0 0 1 4 6
            """, game.HitMap(() => Quarry.Swap((0, 2), (0, 3))));
    }

    /// <summary>
    /// The centre is (0, 3), so four steps to the right end at column 7. On the left, column 1 is
    /// all holes, and column 0 stays whole although it is three steps away.
    /// </summary>
    [Fact]
    public void Two_bombs_flood_four_steps_and_stop_at_a_wall_beyond_the_first_ring()
    {
        using var game = Quarry.Level("""
            r x r r  r  r r r r
            r x r x  r  r r r r
            r x r A* B* r r r r
            """);

        var hits = game.HitFrames(() => Quarry.Swap((0, 4), (0, 3)));

        Cell[] expected = [.. Board.Cells.Where(cell => cell.Col is >= 2 and <= 7 && Board.Floor.Has(cell))];
        Assert.Equal(expected.ToHashSet(), [.. hits.Keys]);
        Assert.All(hits, hit => Assert.Equal(hit.Key is (0, 3 or 4) ? 90 : 96, hit.Value));
    }

    [Fact]
    public void Two_bombs_stay_in_sight_over_the_board_while_they_charge_up()
    {
        using var game = Quarry.Level("r A* B* r");
        Obj[] bombs = [Board.Pieces[0, 1]!, Board.Pieces[0, 2]!];

        Quarry.Swap((0, 2), (0, 1));
        // One second is 60 frames, short of frame 90, where the test above finds the pair's own
        // hit.
        game.RunFor(1);

        Assert.All(bombs, bomb => Assert.Equal(SortingOrder.SwappedPair, bomb.Node.Order));
        Assert.All(bombs, bomb => Assert.True(bomb.Node is { IsLive: true, Active: true, Scale.X: > 0.5f }));
    }

    /// <summary>
    /// Ring n holds the cells n away from (0, 0), diagonals included. Rings 3, 5 and 6 are empty;
    /// the count runs on over ring 4, so the third empty one ends the blast before column 7. The
    /// rocket at (1, 4) is taken without firing, or (1, 7) would be hit.
    /// </summary>
    [Fact]
    public void Two_colour_bombs_clear_ring_after_ring_until_three_rings_were_empty()
    {
        using var game = Quarry.Level("""
            r r r x r  x x r
            r r r x A- x x r
            G G r x r  x x r
            """);

        Assert.Equal("""
            2 2 2 . 3 . . .
            1 1 2 . 3 . . .
            0 0 2 . 3 . . .
            """, game.HitMap(() => Quarry.Swap((0, 1), (0, 0))));
        game.AssertEndsCleanly();
    }
}
