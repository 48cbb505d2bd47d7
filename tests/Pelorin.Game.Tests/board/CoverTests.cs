/*
 * Tests the covers that lie over board cells: how hits wear them down, what counts for a goal, and
 * what shows when they go. Levels are written as text with the top row first, while cells are
 * (row, column) with row 0 at the bottom. A test strikes through DesTopObj, either at a cell or at
 * the covers that IsTopGround gives for a cell beside them, and then reads the board through the
 * harness. The optional string names the wave that a hit belongs to.
 */
namespace Pelorin.Game.Tests;

public class CoverTests
{
    static TopGeneration Covers => TopGeneration.instance;

    [Fact]
    public void A_wave_hits_a_cover_once_and_each_hit_counts_its_stage()
    {
        using var game = Harness.LoadLevel("goals: NTS1:5 NTS:5\nA B C\n[covers]\n. NTS1 .");

        Covers.DesTopObj(Covers.IsTopGround((0, 0)), "0");
        Covers.DesTopObj(Covers.IsTopGround((0, 2)), "0");
        Covers.DesTopObj((0, 1), "0");
        // Three strikes by wave "0", two from the sides and one direct, take one stage: NTS1
        // becomes NTS, and just the goal of the stage that was hit goes down.
        Assert.Equal(("NTS", 4, 5), (game.CoverAt(0, 1), game.GoalLeft("NTS1"), game.GoalLeft("NTS")));

        // Makes the board forget which waves have hit, so the same "0" strikes again.
        Covers.Clear();
        Covers.DesTopObj((0, 1), "0");
        Assert.Equal((null, 4), (game.CoverAt(0, 1), game.GoalLeft("NTS")));
    }

    [Fact]
    public void A_net_is_cut_by_the_match_under_it_and_is_no_starfish()
    {
        using var game = Harness.Level("""
            goals: B:9
            C D A
            A A D
            [covers]
            . . .
            B . .
            [drops]
            . C E
            """);

        game.Drag(from: (1, 2), to: (0, 2));
        game.RunFor(0.5f);

        // The drag brings a third A into the bottom row. The covered A loses its net but stays,
        // and the goal for B does not move although the net's key is also B. The listed drops keep
        // the refill from matching again.
        Assert.Equal((null, "A", 9), (game.CoverAt(0, 0), game.KeyAt(0, 0), game.GoalLeft("B")));
    }

    [Theory]
    [InlineData("B", 1)]
    [InlineData("NHTOP", 1)]
    [InlineData("B1", 0)]
    [InlineData("NTS", 0)]
    [InlineData("NTS1", 0)]
    public void Only_a_net_or_a_jelly_bursts_and_only_as_it_goes(string cover, int bursts)
    {
        using var game = Harness.LoadLevel($"A B C\n[covers]\n. {cover} .");
        var covers = Covers.TopParent.Children.Count;

        Covers.DesTopObj((0, 1));
        game.Step();

        Assert.Equal(bursts, FxGeneration.instance.fxParent.Children.Count(node => node.IsLive));
        // One node fewer is expected only if the cell is now bare, so the same line serves covers
        // that go and covers that drop a stage.
        Assert.Equal(covers - (game.CoverAt(0, 1) is null ? 1 : 0), Covers.TopParent.Children.Count);
    }

    [Fact]
    public void Where_a_match_hits_covers_beside_it_is_recorded_after_each_hit_but_not_when_a_lock_opens()
    {
        using var game = Harness.LoadLevel("A B C\n[covers]\nNSUOXA:1 NHTOP NTS1");

        Covers.DesTopObj((0, 0));
        // NHTOP lies beside the opened cell, yet the lookup still gives null, because opening a
        // lock does not refresh the record. The hit on NTS1 does, and the same lookup then finds
        // it.
        Assert.Equal((null, null), (game.CoverAt(0, 0), Covers.IsTopGround((0, 0))));

        Covers.DesTopObj((0, 2), "0");
        Assert.Equal("NHTOP", Assert.Single(Covers.IsTopGround((0, 0))!).top.Key);
    }

    [Fact]
    public void A_berry_counts_once_when_its_last_cover_goes()
    {
        using var game = Harness.Level("kind: berries\nJ J A-\n[covers]\nNTS1 NTS .");

        Covers.DesTopObj((0, 0));
        Covers.DesTopObj((0, 0));
        game.RunUntilStill();

        // Two hits bare the first berry, which is counted. The second stays under its NTS, so one
        // is left both on the board and in the goal.
        Assert.Equal((1, 1), (game.GoalLeft(), game.CountOf("J")));
    }

    [Fact]
    public void A_curtain_loses_its_lowest_cell_to_each_wave_and_its_head_last()
    {
        // Two curtains stand in one column, each a CL1 head over one CL: rows 3 and 2, and rows 1
        // and 0.
        using var game = Harness.LoadLevel("A B\nC D\nA B\nC D\n[covers]\nCL1 .\nCL .\nCL1 .\nCL .");

        Covers.DesTopObj(Covers.IsTopGround((3, 1)), "0");
        Covers.DesTopObj(Covers.IsTopGround((2, 1)), "0");
        // Wave "0" rolls up row 2 alone. Its second strike takes neither the head nor anything of
        // the lower curtain.
        Assert.Equal(["CL", "CL1", null, "CL1"], Column());

        Covers.DesTopObj(Covers.IsTopGround((3, 1)), "1");
        Assert.Equal(["CL", "CL1", null, null], Column());

        IEnumerable<string?> Column() => Enumerable.Range(0, 4).Select(row => game.CoverAt(row, 0));
    }

    [Fact]
    public void Each_step_of_a_curtain_counts_the_cell_that_it_uncovers_and_the_head_goes_uncounted()
    {
        using var game = Harness.LoadLevel("goals: CL:5 CL1:5\nA B\nC D\nA B\n[covers]\nCL1 .\nCL .\nCL .");

        // The lowest cell, row 0, goes and CL drops to 4. Wave "1" takes row 1 and CL drops to 3.
        // Wave "2" takes the head, and neither goal moves.
        Covers.DesTopObj(Covers.IsTopGround((2, 1)), "0");
        Assert.Equal((4, 5), (game.GoalLeft("CL"), game.GoalLeft("CL1")));

        Covers.DesTopObj((1, 0), "1");
        Covers.DesTopObj(Covers.IsTopGround((2, 1)), "2");
        Assert.Equal((3, 5), (game.GoalLeft("CL"), game.GoalLeft("CL1")));
        Assert.Equal(new string?[] { null, null, null }, Enumerable.Range(0, 3).Select(row => game.CoverAt(row, 0)));
    }

    [Fact]
    public void A_direct_hit_on_a_curtains_head_rolls_it_up_instead_of_leaving_its_cells_headless()
    {
        using var game = Harness.LoadLevel("C D\nA B\nC D\n[covers]\nCL1 .\nCL .\nCL .");

        // A strike at the head's own cell still takes the lowest one, row 0, since the head must
        // outlast its cells.
        Covers.DesTopObj((2, 0));

        Assert.Equal(("CL1", "CL", null), (game.CoverAt(2, 0), game.CoverAt(1, 0), game.CoverAt(0, 0)));
    }

    [Fact]
    public void A_lock_draws_its_regions_top_and_left_edges_and_bursts_over_its_own_cell_as_it_opens()
    {
        using var game = Harness.LoadLevel("A B C\nD A B\n[covers]\nNSUOXC:1 NSUOC .\nNSUOC NSUOC .");
        var colourLock = Board.Covers[1, 0]!;
        // The lock's picture is shifted from its cell. That is why the burst is checked below
        // against the cell's own position, and Single asks for one burst although the region has
        // four cells.
        Assert.NotEqual(Vector2.Zero, colourLock.myTopSuoAddVectore);
        Assert.Equal(["covers/lock-edge-blue"], Pictures(colourLock).Where(name => name.Contains("lock-edge")));

        Covers.DesTopObj((1, 0));

        var burst = Assert.Single(FxGeneration.instance.fxParent.Children, node => node.IsLive);
        Assert.Equal(new Cell(1, 0).Position, burst.Position);
    }

    [Fact]
    public void A_hit_on_a_cell_of_a_locks_region_reaches_the_egg_under_it_and_leaves_the_lock_shut()
    {
        using var game = Harness.LoadLevel("A NJD\nB C\n[covers]\nNSUOXA:1 NSUOA\nNSUOA NSUOA");
        game.RunFor(0.1f);

        Covers.DesTopObj((1, 1));

        // The number after the lock's key is its clearcount. A hit on a region cell passes through
        // to the piece below and leaves that count at 1.
        Assert.Equal(("NSUOA", 1), (game.CoverAt(1, 1), Board.Covers[1, 0]!.clearcount));
        Assert.True(Board.Pieces[1, 1]!.data.jdremovetime > 0, "The egg was struck.");
    }

    static IEnumerable<string> Pictures(TopObj cover) =>
        cover.Node.FindAll<SpriteView>().Select(view => view.Sprite?.Name ?? "");

    [Fact]
    public void A_lock_opens_its_colours_regions_on_its_last_piece_and_what_it_held_falls()
    {
        using var game = Harness.Level("""
            E B C  A-
            o D NST1 B
            [covers]
            NSUOXA:2 NSUOA NSUOXB:1 .
            NSUOA    NSUOA .        .
            """);

        // This hit on a region cell does not count towards the lock. The piece of colour A flown
        // in next does, taking it from 2 to 1.
        Covers.DesTopObj((0, 1));
        Covers.topflytop("A", (0, 3));
        game.RunUntilStill();
        Assert.Equal(("NSUOA", 1), (game.CoverAt(0, 1), Board.Covers[1, 0]!.clearcount));

        Covers.topflytop("A", (0, 3));
        // The flight before this one opens the lock, so this one arrives with nothing left to open
        // and must do no harm.
        Covers.topflytop("A", (0, 3));
        game.RunUntilStill();
        // The lock for B still stands, since pieces of colour A do not count for it. E, held until
        // now in the top row, has dropped into the empty cell below.
        Assert.Equal("NSUOXB", Assert.Single(Board.Covers.ToList()).top.Key);
        Assert.Equal("E", game.KeyAt(0, 0));
    }
}
