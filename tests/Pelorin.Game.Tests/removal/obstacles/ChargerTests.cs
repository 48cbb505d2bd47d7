namespace Pelorin.Game.Tests;

public class ChargerTests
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

        Assert.Equal(12, pen.Game.CountOf("NNG2"));
    }

    [Fact]
    public void A_sower_lays_seagrass_at_every_third_hit()
    {
        using var pen = new Pen("NYC");

        pen.Deal("A-AAA", (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(3, Board.Ground.ToList().Count);
    }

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

        Assert.Equal(pinkPieces, pen.Game.CountOf("E") + 50 - pen.Game.GoalLeft("E"));
        Assert.Equal(charges, Board.Pieces[0, 0]!._obj_maozi!.number);
    }

    [Fact]
    public void Magic_hats_close_when_the_level_has_its_pink_pieces()
    {
        using var pen = new Pen("NMAOZI", "E:1");

        GameUI.instance.RefreshTargetNumber_FlyEnd("E");
        pen.Deal("AAA", (0, 0));
        pen.Game.RunUntilStill();

        Assert.Equal(0, pen.Game.CountOf("E"));
    }

    [Fact]
    public void A_magic_ball_fires_at_its_fourth_and_seventh_charge_and_takes_none_meanwhile()
    {
        using var pen = new Pen("MQ");
        var ball = Board.Pieces[0, 0]!.obj_MQ!;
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

    [Fact]
    public void A_shot_whose_piece_has_changed_flies_on_to_another()
    {
        using var pen = new Pen("NTGH + / + +");
        pen.Deal("AAAA", (0, 0));
        var pieces = Board.Pieces.ToList();

        foreach (var piece in pieces) piece.data.objState = ObjState.MoveIng;
        pen.Game.RunFor(2);
        Assert.Equal(0, pen.Game.CountOf("TGH1"));

        foreach (var piece in pieces) piece.data.objState = ObjState.None;
        pen.Game.RunUntilStill();
        Assert.Equal(4, pen.Game.CountOf("TGH1"));
    }

    [Fact]
    public void Snails_with_nowhere_to_land_do_not_keep_a_won_level_from_ending()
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

        game.RunUntil(() => GameUI.instance.isWin && game.Stage.Root.FindAll<Shot>().Count == 0);
    }
}
