/*
 * Fires single special pieces, and runs the brush and hammer boosters, on small drawn boards to
 * check which cells are hit and when. A test builds its level, hands an action to HitMap or
 * HitFrames, and compares the hits that follow with a drawing of ranked moments or with frame
 * numbers. One test asks Ulti for its cell lists directly, because hits in the same frame cannot
 * show their order.
 */
namespace Pelorin.Game.Tests;

public partial class BlastTests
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
        // The cover took the hit, so the obstacle under it is still there although (1, 5) has a
        // digit in the drawing.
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

        // The two sides take turns, the lower first: row 0 at frame 7, row 2 at 9. Row 3 is a hole
        // without a hit, and row 4 follows at 12.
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

        // The square reaches two cells each way from (0, 1), which leaves columns 0 to 3 and rows
        // 0 to 2 at this edge. The covers at (3, 0) and (3, 4) are three away and outside.
        Assert.Equal("""
            . . . . .
            1 1 . 1 .
            1 1 1 1 .
            1 0 . 1 .
            """, game.HitMap(() => Quarry.Fire((0, 1))));
    }

    [Fact]
    public void A_blast_lists_its_cells_in_a_fixed_order()
    {
        using var game = Quarry.Level("""
            r  r r
            r  r r
            A* r r
            """);

        // From the corner of a 3 by 3 board two steps reach everything. The square leaves its own
        // cell out, and the flood starts with it.
        Cell[] square = [(1, 1), (1, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0)];
        Cell[] flood = [(0, 0), (1, 1), (1, 0), (0, 1), (0, 2), (2, 2), (2, 1), (2, 0), (1, 2)];
        Cell[] ring = [(2, 0), (2, 1), (2, 2), (0, 0), (0, 1), (0, 2), (1, 0), (1, 2)];
        Assert.Equal(square, Ulti.GetObjGround_L_Skill_Pos((0, 0)));
        Assert.Equal(flood, Ulti.GetObjBigGround_Tian9_9((0, 0)));
        Assert.Equal([ring], Ulti.RingsAround((1, 1)).Select(cells => cells.ToArray()));
    }

    /// <summary>
    /// The row runs from the left and the column from the top; the tapped cell (1, 1) is passed
    /// over and gets the highest digit.
    /// </summary>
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

    /// <summary>
    /// 0.075 s is 4.5 frames, so the gaps alternate between 4 and 5. Waiting whole frames for each
    /// hit would make the gaps 5 and put the ninth hit at 14 + 8 * 5 = 54 instead of 50.
    /// </summary>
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
}
