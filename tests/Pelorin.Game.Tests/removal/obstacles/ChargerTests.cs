/*
 * Checks obstacles that gather hits and then fire or release something, on small boards that are
 * mostly built by a Pen from a layout string. A test deals its hits, lets game time run, and then
 * reads the board, the goal counters or the shots still in the air. The board and the managers are
 * reached through static members, so the pen or level has to be made before anything is read, and
 * it is disposed at the end of its test. Rows in Board.Pieces count from the bottom.
 */
namespace Pelorin.Game.Tests;

public partial class ChargerTests
{
    [Fact]
    public void Nests_stop_when_they_have_made_a_few_more_hatchlings_than_the_goal_wants()
    {
        using var pen = new Pen("NNG", "NNG:5");

        for (int volley = 0; volley < 6; volley++)
        {
            pen.Deal("AAA", (0, 0));
            pen.Game.RunUntilStill();
        }

        // One volley gives three hatchlings, so six volleys would give 18 if nothing stopped the
        // nest. Twelve is the yield of four: the nest runs on past the goal of five, and then
        // further hits add nothing.
        Assert.Equal(12, pen.Game.CountOf("NNG2"));
    }

    [Theory]
    [InlineData("NNG", "NNG", "AAA")]
    [InlineData("NYC", "NDC1", "AAA")]
    [InlineData("NMAOZI", "E", "AAA")]
    [InlineData("MQ x E x E x E", "E", "AAAA")]
    public void All_that_one_firing_yields_takes_a_goal_of_three_to_exactly_nothing(
        string layout, string goal, string hits)
    {
        using var pen = new Pen(layout, $"{goal}:3", "colours: A B C D");

        pen.Deal(hits, (0, 0));
        pen.Game.RunUntilStill();
        // A yield may lie on the ground or be a piece, so the cells are cleared one at a time
        // until none holds any. The list pattern fails on an empty list, which ends the loop. The
        // limit of ten blows leaves a yield that will not break to the assertion below, not to an
        // endless loop.
        for (int blow = 0; blow < 10 && Board.Cells.Where(HoldsYield).ToList() is [var cell, ..]; blow++)
        {
            pen.Blast(SkillType.X_SKILL, cell);
            DropManager.instance.StartDetectDrop();
            pen.Game.RunFor(2);
            pen.Game.RunUntilStill();
        }

        // The goal counter falls when a flying item arrives, so it is read after the last flight
        // has ended.
        pen.Game.RunUntil(() => !BoardAudit.HasFlights);
        Assert.DoesNotContain(Board.Cells, HoldsYield);
        Assert.Equal(0, pen.Game.GoalLeft(goal));

        static bool HoldsYield(Cell cell) => Board.Ground.Has(cell)
            || Board.Pieces[cell]?.data.key is Keys.Hatchling or Keys.FreeHatchling or Keys.Pink;
    }

    /// <summary>
    /// The target leaves while the ball is firing and comes back as part of the refill. A ball that
    /// went by the object alone would then remove the new piece, and the last assertion would find
    /// it off the board. The cells beyond column 3 are emptied as well, so that the refill needs
    /// enough pieces to reach the target.
    /// </summary>
    [Fact]
    public void A_magic_ball_passes_by_a_target_that_has_come_back_from_the_pool_as_another_piece()
    {
        using var pen = new Pen("MQ x E", settings: "colours: A B C D");
        var (ball, target) = (Board.Pieces[0, 0]!.obj_MQ!, Board.Pieces[0, 2]!);
        pen.Deal("AAAA", (0, 0));

        // The pool holds a reserve back, and then hands out the last piece that it got.
        foreach (var piece in Board.Pieces.ToList().Where(piece => piece.data.pos.Col > 3).Append(target))
            RemoveManager.instance.KillObj(piece);
        DropManager.instance.StartDetectDrop();
        pen.Game.RunUntil(() => target.IsOnBoard);
        pen.Game.RunUntil(() => !ball.skillIng);

        Assert.True(target.IsOnBoard);
    }

    /// <summary>
    /// The four shots are already on their way when the pieces turn special, so none may land in
    /// the next two seconds. Once the same pieces are plain again, all four land and no shot has
    /// been lost.
    /// </summary>
    [Fact]
    public void A_shot_that_finds_its_piece_turned_special_flies_on_to_another()
    {
        using var pen = new Pen("NTGH + / + +");
        pen.Deal("AAAA", (0, 0));
        var pieces = Board.Pieces.ToList().Where(piece => piece.data.HasColour).ToList();

        foreach (var piece in pieces) piece.data.skillType = SkillType.H_SKILL;
        pen.Game.RunFor(2);
        Assert.Equal(0, pen.Game.CountOf("TGH1"));

        foreach (var piece in pieces) piece.data.skillType = SkillType.None;
        pen.Game.RunUntilStill();
        Assert.Equal(4, pen.Game.CountOf("TGH1"));
    }

    /// <summary>
    /// Three charges fire the hat, so AA leaves two stored, and the fourth A of AAAA is the first
    /// charge of the next round. W fills it in one hit; after AA it still gives a single firing of
    /// three, with nothing carried over.
    /// </summary>
    [Theory]
    [InlineData("AA", 0, 2)]
    [InlineData("AAAA", 3, 1)]
    [InlineData("W", 3, 0)]
    [InlineData("AAW", 3, 0)]
    public void A_magic_hat_fires_once_when_full_and_starts_again(string hits, int pinkPieces, int charges)
    {
        using var pen = new Pen("NMAOZI", "E:50");

        pen.Deal(hits, (0, 0));
        pen.Game.RunUntilStill();

        // A pink piece that was made is either still on the board or already taken off the goal,
        // so the two are added up.
        Assert.Equal(pinkPieces, pen.Game.CountOf("E") + 50 - pen.Game.GoalLeft("E"));
        Assert.Equal(charges, Board.Pieces[0, 0]!._obj_maozi!.number);
    }

    [Fact]
    public void Magic_hats_close_when_the_level_has_its_pink_pieces()
    {
        using var pen = new Pen("NMAOZI", "E:1");

        // Counts one pink piece by hand, which meets the goal of one before the hat gets its three
        // charges.
        GameUI.instance.RefreshTargetNumber_FlyEnd("E");
        pen.Deal("AAA", (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(0, pen.Game.CountOf("E"));
    }

    /// <summary>
    /// The second AAA holds the fourth charge, which fires the ball, and two more that come while
    /// it is busy and are lost. Had they been kept, the later AA would have set it off; instead it
    /// takes AA and one more A.
    /// </summary>
    [Fact]
    public void A_magic_ball_fires_at_its_fourth_and_seventh_charge_and_takes_none_meanwhile()
    {
        using var pen = new Pen("MQ");
        var ball = Board.Pieces[0, 0]!.obj_MQ!;
        // Collected before the ball fires, because afterwards the board no longer shows which
        // pieces had this colour.
        var colour = Board.Pieces.ToList().Where(piece => piece.data.key == pen.Game.KeyAt(0, 2)).ToList();

        pen.Deal("AAA", (0, 0));
        Assert.False(ball.skillIng);
        pen.Deal("AAA", (0, 0));
        pen.Game.RunUntil(() => !ball.skillIng);
        Assert.DoesNotContain(colour, piece => piece.IsOnBoard);

        pen.Deal("AA", (0, 0));
        Assert.False(ball.skillIng);
        pen.Deal("A", (0, 0));
        Assert.True(ball.skillIng);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_whose_piece_has_changed_waits_in_the_air_and_flies_on_to_another_also_on_a_won_level(bool won)
    {
        using var pen = new Pen("NTGH + / + +");
        pen.Deal("AAAA", (0, 0));
        var pieces = Board.Pieces.ToList();

        foreach (var piece in pieces) piece.data.objState = ObjState.MoveIng;
        pen.Game.RunFor(2);
        GameUI.instance.isWin = won;
        pen.Game.RunFor(2);
        Assert.Equal((0, 4), (pen.Game.CountOf("TGH1"), pen.Game.Stage.Root.FindAll<VolleyShot>().Count));

        foreach (var piece in pieces) piece.data.objState = ObjState.None;
        pen.Game.RunUntilStill();
        Assert.Equal(4, pen.Game.CountOf("TGH1"));
    }

    /// <summary>
    /// The floor has E under each cell that is not x, and this leaves the snails no place to land.
    /// Five hits empty the jar, which is the whole goal, so the win panel has to appear although no
    /// snail has flown.
    /// </summary>
    [Fact]
    public void Snails_with_nowhere_to_land_stay_in_their_jar_and_do_not_keep_a_won_level_from_ending()
    {
        using var game = Harness.Level("""
            goals: NNW:1
            [pieces]
            NNW + x x x  x
            +   + x x A- A-
            [floor]
            E E . . . .
            E E . . E E
            """);
        var jar = Board.Pieces[1, 0]!;

        for (int hit = 0; hit < 5; hit++) SkillManager.insance.RemoveObj(jar, null, SkillType.X_SKILL, "0");

        Assert.Empty(game.Stage.Root.FindAll<SnailShot>());
        game.RunUntil(() => game.Shown<zynWinPanel>() is not null);
    }
}
