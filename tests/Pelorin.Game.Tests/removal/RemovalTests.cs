/*
 * Checks what lines of three and special pieces remove, and what their hits do to neighbours,
 * covers, ground and goal counters. Matched draws a board whose last line, row 0, starts with
 * three A, and calls CheckObj on its corner. Some tests then read the board at once, to see what
 * belongs to the pass itself; others step time first, for effects and counts that come later.
 */
namespace Pelorin.Game.Tests;

public class RemovalTests
{
    /// <summary>Removes the line of three that the bottom row starts with.</summary>
    static Harness Matched(string level, string settings = "")
    {
        var game = Harness.LoadLevel($"{settings}\n[pieces]\n{level}");
        RemoveManager.instance.CheckObj(Board.Pieces[0, 0]!);
        return game;
    }

    /// <summary>
    /// A numbered NMB loses one level: 2 becomes 1, 1 is gone and MAX becomes 3. NMBA1 yields to a
    /// line of A while NMBB1 does not, and of the last three only NJD goes.
    /// </summary>
    [Theory]
    [InlineData("NMB2 NMB1 NMBMAX", "NMB1 o NMB3")]
    [InlineData("NMBA1 NMBB1 NST1", "o NMBB1 NST1")]
    [InlineData("NXN NPIG NJD", "NXN NPIG o")]
    public void A_match_hits_the_neighbours_that_yield_to_it(string above, string after)
    {
        using var game = Matched($"{above}\nA A A");

        Assert.Equal($"{after}\no o o", game.BoardText);
    }

    [Fact]
    public void A_neighbour_takes_one_hit_from_a_match_that_touches_it_twice()
    {
        // The NMB3 has matched A both to its left and below it. Two hits would leave NMB1.
        using var game = Matched("A x x\nA NMB3 x\nA A A");

        game.RunFor(0.2f);

        Assert.Equal("NMB2", game.KeyAt(1, 1));
    }

    [Fact]
    public void The_match_that_uncovers_an_egg_does_not_break_it()
    {
        // An uncovered NJD beside a match is removed, so it survives here just because its cover
        // takes the hit.
        using var game = Matched("NJD NMB1 x\nA A A\n[covers]\nNWK . .\n. . .");

        Assert.Equal((null, "NJD"), (game.CoverAt(1, 0), game.KeyAt(1, 0)));
    }

    [Fact]
    public void A_piece_that_frees_its_neighbour_hits_its_own_ground_only_once()
    {
        using var game = Matched("B x x\nA A A\n[covers]\nNWK . .\n. . .\n[ground]\n. . .\nICE2 ICE2 .");

        // The ice under the match began at 2, so ICE1 means one hit, although the match also frees
        // the covered B above it.
        Assert.Equal(("ICE1", "ICE1"), (game.GroundAt(0, 0), game.GroundAt(0, 1)));
    }

    /// <summary>
    /// Each count starts at 9. In the rows with 7 left, two of the items beside the match count,
    /// once each; the single YU1 leaves 8.
    /// </summary>
    [Theory]
    [InlineData("kind: anemones\ncount: 9", "S4 S3 S4", null, 7)]
    [InlineData("kind: barrels\ncount: 9", "MB MB1 MB", null, 7)]
    [InlineData("kind: bubbles\ncount: 9", "YU1 x x", null, 8)]
    [InlineData("goals: SJ5:9", "SJ5 SJ1 SJ6", "SJ5", 7)]
    public void An_item_that_a_match_beside_it_removes_counts_once(
        string settings, string above, string? goal, int left)
    {
        using var game = Matched($"x x x\n{above}\nA A A", settings);

        game.RunUntilStill();

        Assert.Equal(left, game.GoalLeft(goal));
    }

    [Fact]
    public void An_anemone_that_a_special_piece_takes_sounds_once_as_it_goes_to_its_counter()
    {
        var ear = new Ear();
        using var game = Harness.Level("kind: anemones\ncount: 9\n[pieces]\nS4 x\nA B", options: ear.Options);
        ear.Clear();

        SkillManager.insance.RemoveObj(Board.Pieces[1, 0]!, null, SkillType.H_SKILL, "run");
        game.RunUntilStill();

        Assert.Equal((1, 8), (ear.Heard("hit_anemone"), game.GoalLeft()));
    }

    [Fact]
    public void An_ink_pot_clears_and_inks_its_row_and_column()
    {
        using var game = Matched("x x x x\nx x B x\nx C MFG1 D\nA A A x");

        game.RunUntilStill();

        Assert.Empty(Board.Pieces.ToList());
        // The cells marked x in the pot's row and column, (1, 0) and (3, 2), get no ink.
        Assert.Equal<Cell>([(0, 2), (1, 1), (1, 2), (1, 3), (2, 2)], Board.Cells.Where(Board.Ground.Has));
    }

    [Fact]
    public void A_gift_box_becomes_the_special_piece_of_its_letter()
    {
        using var game = Harness.LoadLevel("NFDB");
        var box = Board.Pieces[0, 0]!;

        SkillManager.insance.RemoveObj(box, null, SkillType.H_SKILL, "0");
        // The same hit comes again at once and must leave the new special piece as it is.
        SkillManager.insance.RemoveObj(box, null, SkillType.H_SKILL, "0");

        Assert.Equal("A|", game.BoardText);
        Assert.True(box is { CanBeSwapped: true, IsAtRest: true });
    }

    [Fact]
    public void A_seed_pod_sows_flowers_and_adds_them_to_their_goal()
    {
        using var game = Matched("B NZHUA1 C\nA A A", "goals: NZC1:1");

        // The goal began at 1, so the pod has added 6 flowers to it.
        Assert.Equal(7, game.GoalLeft("NZC1"));
    }

    [Fact]
    public void A_request_during_a_pass_is_served_when_that_pass_ends()
    {
        using var game = Matched("x x x\nB B B\nx x x\nA A A");

        RemoveManager.instance.CheckObj(Board.Pieces[2, 0]!);
        // The pass for the A line has not ended yet, so the B line is still complete; the request
        // is kept and served within the next two steps.
        Assert.Equal((0, 3), (game.CountOf("A"), game.CountOf("B")));

        game.Step(2);
        Assert.Equal(0, game.CountOf("B"));
    }

    [Fact]
    public void A_line_that_a_sweep_frees_goes_in_a_pass_nested_inside_that_sweep()
    {
        using var game = Matched("B B B\nA A A\n[covers]\nNWK . .\n. . .");

        // No step runs before this check, so the B line, complete once its cover has gone, is
        // removed inside the same call.
        Assert.Equal((0, 0), (game.CountOf("A"), game.CountOf("B")));
    }

    /// <summary>
    /// The first request begins at once and leaves nothing waiting. A second has to wait, and
    /// further ones join it, so five requests also leave 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(5, 1, false)]
    public void The_board_is_busy_while_a_removal_pass_waits_to_begin_and_not_while_one_ends(
        int requests, int waiting, bool still)
    {
        using var game = Harness.Level("goals: NYZ:1\n[pieces]\nA B C\nC A B\nB C A");
        game.RunUntil(() => GameManager.instance.BoardIsStill);

        for (int i = 0; i < requests; i++) RemoveManager.instance.AddRemobeDes();

        Assert.Equal((waiting, still), (RemoveManager.instance.RemoveDesCountPool, GameManager.instance.BoardIsStill));
        game.Step(3);
        Assert.Equal(0, RemoveManager.instance.RemoveDesCountPool);
    }

    /// <summary>
    /// Only the mark ReMoveIng is reset to None; resetting Drop or MoveIng would end a movement
    /// that is still under way.
    /// </summary>
    [Theory]
    [InlineData(ObjState.Drop, ObjState.Drop)]
    [InlineData(ObjState.MoveIng, ObjState.MoveIng)]
    [InlineData(ObjState.ReMoveIng, ObjState.None)]
    public void A_sweep_sets_a_marked_snail_at_rest_and_leaves_a_moving_one_moving(ObjState state, ObjState after)
    {
        using var game = Harness.LoadLevel("NXN B C\nC A B");
        var snail = Board.Pieces[1, 0]!;
        snail.data.objState = state;

        RemoveManager.instance.AddRemobeDes();

        Assert.Equal((after, true), (snail.data.objState, snail.IsOnBoard));
    }

    [Fact]
    public void A_piece_from_the_pool_does_not_inherit_the_hits_of_its_last_life()
    {
        using var game = Harness.LoadLevel("A");
        var piece = Board.Pieces[0, 0]!;
        Assert.True(ObjGeneration.instance.DesObjObj("A", piece, "3", SkillType.None, ""));
        // A piece remembers the hit "3", so its repetition is refused. Init has to forget it, or
        // the reused piece would refuse the first hit of its new life.
        Assert.False(ObjGeneration.instance.DesObjObj("A", piece, "3", SkillType.None, ""));

        piece.Init((0, 0), "B");

        Assert.True(ObjGeneration.instance.DesObjObj("B", piece, "3", SkillType.None, ""));
    }
}
