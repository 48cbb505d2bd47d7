/*
 * Pins down the order and timing of a break: when a jar's cell empties, what refills it, how jars
 * set each other off and how long a rack waits. Several tests stop the game at set moments,
 * because the states they compare last for only a short time. Board.Pieces and KeyAt count rows
 * from the bottom, while cells given to a Pen count from the top of its layout.
 */
namespace Pelorin.Game.Tests;

// What jars, racks, colour boxes and eels do when they break or lose a part.
partial class ObstacleHitTests
{
    const string JarBesideAMatch = """
        goals: NNT:2 NYZ:1
        [pieces]
        C   D B D
        B   C D A
        NNT A A C
        """;

    [Fact]
    public void A_jar_that_breaks_asks_for_no_settle_of_its_own()
    {
        using var game = Harness.Level(JarBesideAMatch);

        // Breaks the jar without a match, so that a settle could come only from the jar itself.
        ObjGeneration.instance.DesObjObj("NNT", Board.Pieces[0, 0]!, "", SkillType.WJJ_SKILL, "a shot");
        game.RunFor(0.6f);

        Assert.Equal((1, false, false), (game.GoalLeft("NNT"), DropManager.instance.IsSettling, Board.Pieces.Has((0, 0))));
    }

    [Fact]
    public void The_settle_of_the_match_that_breaks_a_jar_waits_for_it_and_fills_its_cell()
    {
        using var game = Harness.Level(JarBesideAMatch);
        var jar = (Obj_NT)Board.Pieces[0, 0]!.Obstacle!;
        // Leaves the jar one hit from breaking. The run ids differ so that no hit passes for a
        // repeat of the one before.
        for (int run = 0; jar.max > 1; run++) jar.Remove(new("NNT", SkillType.H_SKILL, "run" + run.Text()));

        // Moves the A in row 1 down next to the two in row 0, which makes a match right beside the
        // jar.
        game.Drag((1, 3), (0, 3));
        game.RunUntilStill();

        Assert.Equal((1, true), (game.GoalLeft("NNT"), Board.Pieces.Has((0, 0))));
    }

    /// <summary>
    /// The match at (1, 2) touches two of the five jars, and the chain reaches the rest. Samples
    /// are 0.1 seconds apart from 0.45 on, so the step from 2 to 0 means that two jars went within
    /// one interval. NNT2 stays, and the goal falls by five, from 9 to 4.
    /// </summary>
    [Fact]
    public void Chained_jars_break_one_after_another_and_each_counts_once()
    {
        using var pen = new Pen("NNT NNT NNT NNT2 / NNT NNT x x", "NNT:9");
        pen.Deal("AAAA", (1, 2));

        List<int> jars = [];
        pen.Game.RunFor(0.45f);
        for (int i = 0; i < 6; i++)
        {
            jars.Add(pen.Game.CountOf("NNT"));
            pen.Game.RunFor(0.1f);
        }

        Assert.Equal([5, 4, 3, 2, 0, 0], jars);
        Assert.Equal((4, 1), (pen.Game.GoalLeft("NNT"), pen.Game.CountOf("NNT2")));
    }

    /// <summary>
    /// Readings at 1.9 and 2.1 seconds close in on the delay of two. NST1 stands apart from the
    /// rack, across the x cells, and so shows how far the blast reaches.
    /// </summary>
    [Fact]
    public void An_empty_rack_blasts_the_whole_board_two_seconds_later()
    {
        using var pen = new Pen("NBP + x NST1 / + + x x");
        pen.Deal("W", (0, 0));

        pen.Game.RunFor(1.9f);
        Assert.Equal("NST1", pen.Game.KeyAt(1, 3));
        pen.Game.RunFor(0.2f);
        Assert.Equal((0, 0), (pen.Game.CountOf("NST1"), pen.Game.CountOf("NBP")));
    }

    [Fact]
    public void A_rack_about_to_blast_when_extra_moves_are_offered_still_blasts()
    {
        using var pen = new Pen("NBP + / + +", settings: "moves: 1");
        // Uses up the single move, so that the offer of extra moves comes while the rack is
        // waiting to blast.
        GameManager.instance.ObjWait();
        pen.Game.RunFor(1);
        pen.Deal("W", (0, 0));

        pen.Game.RunUntil(() => MyUiManager.action.GetUI<LoseBuyStepPanel>() is { isOpenIng: true });

        Assert.True(pen.Game.TryRunUntil(() => pen.Game.CountOf("NBP") == 0, mostSeconds: 5));
    }

    [Fact]
    public void A_hit_on_a_colour_box_drops_the_claims_of_planes()
    {
        using var pen = new Pen("NYS + / + +");
        var box = Board.Pieces[1, 0]!._Obj_YS!;
        // Four claims fill the box, and CheckFind then reports it as taken. The hit has to clear
        // them, or the box would go on being reported so.
        for (int planes = 0; planes < 4; planes++) box.findRemove();
        Assert.True(box.CheckFind());

        pen.Deal("A", (0, 0));

        Assert.False(box.CheckFind());
    }

    /// <summary>
    /// The hit lands in row 1 and the NDJ2 end is in row 3, yet the cell that goes is row 0, the
    /// one farthest from NDJ2.
    /// </summary>
    [Fact]
    public void An_eel_loses_its_farthest_cell_wherever_it_is_hit()
    {
        using var pen = new Pen("NDJ2 / NDJ0 / NDJ0 / NDJ0");

        pen.Deal("A", (2, 0));
        pen.Game.RunFor(0.55f);

        Assert.Equal([null, "NDJ0", "NDJ0", "NDJ2"], Enumerable.Range(0, 4).Select(row => pen.Game.KeyAt(row, 0)));
    }
}
