/*
 * Checks obstacles that give out items from a stock or change their state when a move ends. Tests
 * of hits go through Deal and then let time pass, because items fly and pieces leave over several
 * frames. Tests of turns call ObjWait or ChangeDL directly, so no piece has to be moved.
 */
namespace Pelorin.Game.Tests;

public class DispenserTests
{
    /// <summary>
    /// The three hits go to the first of two dispensers, and the goal of three still falls to 0, so
    /// the stock is shared and not split. For the kinds that leave, the one that was never hit goes
    /// too.
    /// </summary>
    [Theory]
    [InlineData("NE", true)]
    [InlineData("NGT", false)]
    [InlineData("NFEID", false)]
    public void Dispensers_share_a_stock_that_is_exactly_their_goal(string key, bool staysOnBoard)
    {
        using var pen = new Pen($"{key} {key}", $"{key}:3");

        pen.Deal("---", (0, 0));
        pen.Game.RunFor(3);

        Assert.Equal(0, pen.Game.GoalLeft(key));
        Assert.Equal(staysOnBoard ? 2 : 0, pen.Game.CountOf(key));
        Assert.DoesNotContain(Board.Pieces.ToList(), piece => piece.objscr is { openstate: true });
    }

    [Fact]
    public void A_whirlpool_hit_when_its_goal_is_already_met_makes_no_drop_but_spends_the_stock()
    {
        using var pen = new Pen("NFEID", "NFEID:1");
        // Meets the goal by hand, so that the hit finds stock left but nothing wanted.
        GameUI.instance.RefreshTargetNumber_FlyEnd(Keys.Whirlpool);

        pen.Deal("-", (0, 0));
        pen.Game.RunFor(0.5f);

        Assert.Empty(pen.Game.Stage.Root.FindAll<flyobj3>());
        pen.Game.RunFor(1);
        Assert.Equal(0, pen.Game.CountOf(Keys.Whirlpool));
    }

    [Fact]
    public void A_piece_above_a_whirlpool_that_leaves_falls_into_its_cell_without_waiting_for_a_move()
    {
        using var pen = new Pen("A / NFEID", "NFEID:1");

        pen.Deal("-", (0, 0));
        pen.Game.RunFor(3);

        Assert.Equal(0, pen.Game.CountOf(Keys.Whirlpool));
        Assert.Equal("A", Board.Pieces[(0, 0)]?.data.key);
    }

    /// <summary>
    /// D is the last of the four colours, so one move takes NCD4 round to A, though not at once:
    /// the key is still D right after the call. The clams swap states, as NHDJ1 starts open and
    /// NHDJ2 shut.
    /// </summary>
    [Fact]
    public void A_move_turns_the_clams_and_gives_the_lamps_their_next_colour()
    {
        using var pen = new Pen("NCD4 + + x / + + + x / + + + x / NHDJ1 NHDJ2 x x", "NCD1:9 NHDJ1:2");

        GameManager.instance.ObjWait();
        var lamps = Board.Pieces[3, 0]!._obj_deng!;
        Assert.Equal("D", lamps.mykey);
        pen.Game.RunFor(0.6f);

        Assert.Equal("A", lamps.mykey);
        Assert.Equal((false, true), (Board.Pieces[0, 0]!.objHdj!.openstate, Board.Pieces[0, 1]!.objHdj!.openstate));
    }

    [Fact]
    public void A_lantern_jelly_stays_open_through_the_move_that_opened_it()
    {
        using var pen = new Pen("NDL1");
        pen.Deal("A", (0, 0));

        // The first call ends the move that opened the jelly and must leave it open; the second
        // ends the next move and shuts it.
        SkillManager.insance.ChangeDL();
        Assert.Equal("NDL2", pen.Game.KeyAt(0, 0));
        SkillManager.insance.ChangeDL();
        Assert.Equal("NDL1", pen.Game.KeyAt(0, 0));
    }
}
