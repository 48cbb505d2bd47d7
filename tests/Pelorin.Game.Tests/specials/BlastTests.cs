namespace Pelorin.Game.Tests;

public class BlastTests
{
    [Fact]
    public void A_row_rocket_runs_outward_over_holes_and_hits_covers_and_bare_ground()
    {
        using var game = Quarry.Level("""
            r r r r  r r r r
            r r x A- o r J r
            r r r r  r r r r
            [covers]
            . . . . . . . .
            . . . . . B . .
            . . . . . . . .
            [ground]
            . . . . .    . . .
            . . . . NDC1 . . .
            . . . . .    . . .
            """);

        Assert.Equal("""
            . . . . . . . .
            4 2 . 0 1 3 . 5
            . . . . . . . .
            """, game.HitMap(() => Quarry.Fire((1, 3))));
        Assert.Equal("NST1", game.KeyAt(1, 5));
    }

    [Fact]
    public void A_column_rocket_at_the_edge_spends_time_on_a_hole_too()
    {
        using var game = Quarry.Level("""
            r  r
            x  r
            r  r
            A| r
            r  r
            """);

        var hits = game.HitFrames(() => Quarry.Fire((1, 0)));

        Assert.Equal(new() { [(1, 0)] = 3, [(0, 0)] = 7, [(2, 0)] = 9, [(4, 0)] = 12 }, hits);
    }

    [Fact]
    public void A_bomb_by_the_edge_takes_its_square_at_once()
    {
        using var game = Quarry.Level("""
            r r  r r r
            r r  x r r
            r r  r o r
            r A* J r r
            [covers]
            B . . . B
            . . . . .
            . . . . .
            B . . . .
            [ground]
            . . . .    .
            . . . .    .
            . . . NDC1 .
            . . . .    .
            """);

        Assert.Equal("""
            . . . . .
            1 1 . 1 .
            1 1 1 1 .
            1 0 . 1 .
            """, game.HitMap(() => Quarry.Fire((0, 1))));
    }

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
        game.RunFor(1);

        Assert.All(bombs, bomb => Assert.Equal(SortingOrder.SwappedPair, bomb.Node.Order));
        Assert.All(bombs, bomb => Assert.True(bomb.Node is { IsLive: true, Active: true, Scale.X: > 0.5f }));
    }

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

    [Fact]
    public void A_blast_lists_its_cells_in_a_fixed_order()
    {
        using var game = Quarry.Level("""
            r  r r
            r  r r
            A* r r
            """);

        Cell[] square = [(1, 1), (1, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0)];
        Cell[] flood = [(0, 0), (1, 1), (1, 0), (0, 1), (0, 2), (2, 2), (2, 1), (2, 0), (1, 2)];
        Cell[] ring = [(2, 0), (2, 1), (2, 2), (0, 0), (0, 1), (0, 2), (1, 0), (1, 2)];
        Assert.Equal(square, Ulti.GetObjGround_L_Skill_Pos((0, 0)));
        Assert.Equal(flood, Ulti.GetObjBigGround_Tian9_9((0, 0)));
        Assert.Equal([ring], Ulti.RingsAround((1, 1)).Select(cells => cells.ToArray()));
    }

    [Theory]
    [InlineData(true, ". . . .\n0 3 1 2\n. . . .")]
    [InlineData(false, ". 0 . .\n. 2 . .\n. 1 . .")]
    public void A_brush_sweeps_from_one_end_and_takes_the_tapped_piece_last(bool isRow, string expected)
    {
        using var game = Quarry.Level("""
            r r r r
            r A r r
            r r r r
            """);

        var brush = SkillManager.insance.Skill_LittleHV_PropsSkillUse(Board.Pieces[1, 1]!, isRow);

        Assert.Equal(expected, game.HitMap(() => GameManager.instance.Run(brush)));
    }

    [Fact]
    public void A_row_brush_hits_every_75_milliseconds_without_rounding_each_hit_up_to_a_frame()
    {
        using var game = Quarry.Level("r r r r A r r r r");
        var brush = SkillManager.insance.Skill_LittleHV_PropsSkillUse(Board.Pieces[0, 4]!, isL: true);

        var hits = game.HitFrames(() => GameManager.instance.Run(brush));

        // Hit k lands 0.225 + 0.075 k seconds after the tap: the ninth, the tapped piece, at 0.825 s.
        int[] expected = [14, 18, 23, 27, 32, 36, 41, 45, 50];
        Assert.Equal(expected, Board.Cells.Select(cell => hits[cell]).Order());
        Assert.Equal(50, hits[(0, 4)]);
    }

    [Fact]
    public void The_hammer_fires_a_special_piece_after_its_swing()
    {
        using var game = Quarry.Level("r A* r");
        var hammer = SkillManager.insance.Skill_PointRemove(Board.Pieces[0, 1]!);

        var hits = game.HitFrames(() => GameManager.instance.Run(hammer));

        Assert.Equal(new() { [(0, 1)] = 48, [(0, 0)] = 60, [(0, 2)] = 60 }, hits);
    }

    // Each special piece and each pair at an edge, beside a hole, a net and bare ground. A move from a cell to itself
    // fires the piece there; any other is a swap, and the dragged piece's new cell is the centre of the pair.
    [Theory]
    [InlineData("Row rocket at the left edge", 1, 0, 1, 0, """
        r  r r r    r r
        A- r x o    r r
        r  r r r    r r
        [covers]
        . . . . . .
        . . . . B .
        . . . . . .
        [ground]
        . . . .    . .
        . . . NDC1 . .
        . . . .    . .
        """, """
        . . . . . .
        0 1 . 2 3 4
        . . . . . .
        """)]
    [InlineData("Column rocket at the top edge", 4, 0, 4, 0, """
        A| r
        r  r
        x  r
        o  r
        r  r
        [covers]
        . .
        B .
        . .
        . .
        . .
        [ground]
        .    .
        .    .
        .    .
        NDC1 .
        .    .
        """, """
        0 .
        1 .
        . .
        2 .
        3 .
        """)]
    [InlineData("Colour bomb at the right edge", 0, 5, 0, 5, """
        r r r r r r
        A x B A A G
        [covers]
        . . . . . .
        . . . B . .
        [ground]
        .    . . . . .
        NDC1 . . . . .
        """, """
        . . . . . .
        0 . . . 0 0
        """)]
    [InlineData("Plane in a corner", 0, 0, 0, 0, """
        r  r r r
        r  o r r
        A^ r x r
        [covers]
        . . . .
        . . . .
        . . . B
        [ground]
        . .    . .
        . NDD1 . .
        . .    . .
        """, """
        . . . .
        1 . . .
        0 1 . 2
        """)]
    [InlineData("Two rockets on the bottom row", 0, 0, 0, 1, """
        r  r  r r    r
        r  x  r o    r
        A- B| r r    r
        [covers]
        . . . . .
        . . . . .
        . . . B .
        [ground]
        . . . .    .
        . . . NDC1 .
        . . . .    .
        """, """
        . 2 . . .
        . . . . .
        0 0 1 2 3
        """)]
    [InlineData("A rocket with a bomb at the left edge", 2, 1, 2, 0, """
        r  r  r r r
        r  r  r r r
        B- A* r r r
        r  r  x r r
        r  o  r r r
        [covers]
        . . . . .
        . . B . .
        . . . . .
        . . . . .
        . . . . .
        [ground]
        . .    . . .
        . .    . . .
        . .    . . .
        . .    . . .
        . NDC1 . . .
        """, """
        5 5 . . .
        1 2 3 4 5
        0 0 2 3 4
        1 2 . 3 4
        4 4 . . .
        """)]
    [InlineData("Two bombs in a corner", 0, 1, 0, 0, """
        r  r  r r r
        r  o  r r r
        r  r  x r r
        r  r  r r r
        A* B* r r r
        [covers]
        . . . . .
        . . . . .
        . . . . .
        . B . . .
        . . . . .
        [ground]
        . .    . . .
        . NDC1 . . .
        . .    . . .
        . .    . . .
        . .    . . .
        """, """
        1 1 1 1 .
        1 1 1 1 1
        1 1 . 1 1
        1 1 1 1 1
        0 0 1 1 1
        """)]
    [InlineData("Two colour bombs in a corner", 0, 1, 0, 0, """
        r r x r
        r x r r
        G G r r
        [covers]
        . . . .
        . . . B
        . . . .
        [ground]
        . . NDC1 .
        . . .    .
        . . .    .
        """, """
        2 2 2 3
        1 . 2 3
        0 0 2 3
        """)]
    public void Every_blast_takes_its_cells_in_order_past_holes_nets_and_bare_ground(
        string blast, int fromRow, int fromCol, int toRow, int toCol, string board, string expected)
    {
        using var game = Quarry.Level(board);
        Cell from = (fromRow, fromCol), to = (toRow, toCol);

        var hits = game.HitMap(() =>
        {
            if (from == to) Quarry.Fire(from);
            else Quarry.Swap(from, to);
        });

        Assert.True(expected == hits, $"{blast}:\n{hits}");
        game.AssertEndsCleanly();
    }
}
