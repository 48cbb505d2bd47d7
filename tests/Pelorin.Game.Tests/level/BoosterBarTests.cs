/*
 * Exercises the booster bar: buying, arming, disarming, unlocking and using boosters, and the
 * limits that a tutorial puts on them. Most tests load level 22 through Lagoon.At and press
 * buttons named after the PropsSkillType values. Except for the shuffle, which is confirmed in its
 * own panel, a press arms a booster and a tap on the board then spends it. Results are read from
 * Armed, from the stocks kept in UserData and from the glow on the button.
 */
namespace Pelorin.Game.Tests;

public partial class BoosterBarTests
{
    const PropsSkillType Hammer = PropsSkillType.PropsSkill_0, Anchor = PropsSkillType.PropsSkill_1,
        Shuffle = PropsSkillType.PropsSkill_3;

    static GameUI Hud => GameUI.instance;
    /// <summary>
    /// The current type is read only while propsSkillReadyIng is set; otherwise the result is null,
    /// which the tests take to mean that nothing is armed.
    /// </summary>
    static PropsSkillType? Armed => Hud.propsSkillReadyIng ? Hud.GetCurrentPropsSkillType() : null;

    /// <summary>
    /// Passed as the prepare step so that the stocks are filled for the level; with a stock of one,
    /// a single use shows up as 0.
    /// </summary>
    static void OneOfEach()
    {
        foreach (var booster in Enum.GetValues<PropsSkillType>()) UserData.DB_PropsSkill(booster, isAddSave: true, 1);
    }

    /// <summary>
    /// With no stock the first press opens BuySkillPanel, and after Bundle0 is bought a second
    /// press uses the booster. One use leaves 2 in stock, and the move count stays at 20. Restart
    /// comes before the last check so that coins and stock are read back from the save.
    /// </summary>
    [Theory]
    [InlineData(PropsSkillType.PropsSkill_0, 1100)]
    [InlineData(PropsSkillType.PropsSkill_1, 800)]
    [InlineData(PropsSkillType.PropsSkill_2, 800)]
    [InlineData(PropsSkillType.PropsSkill_3, 1400)]
    public void A_booster_is_bought_and_used_for_no_move_and_the_save_remembers(PropsSkillType booster, int coinsLeft)
    {
        using var game = Lagoon.At(22);
        // The board is tapped at (2, 2): the hammer takes that cell, the anchor all of column 2,
        // and the remaining booster all of row 2. The shuffle strikes nothing.
        Cell[] struck = booster switch
        {
            Hammer => [new(2, 2)],
            Anchor => [.. Enumerable.Range(0, Board.Height).Select(row => new Cell(row, 2))],
            Shuffle => [],
            _ => [.. Enumerable.Range(0, Board.Width).Select(col => new Cell(2, col))],
        };
        var pieces = Board.Cells.ToDictionary(cell => cell, cell => Board.Pieces[cell]);

        game.Press(booster.ToString());
        game.Await<BuySkillPanel>();
        game.Press("Bundle0");
        game.RunFor(0.5f);
        Assert.False(TopUIPanel.instance!.ui.Active);
        game.Press(booster.ToString());
        game.RunFor(0.4f);
        if (booster == Shuffle) game.Press("Use");
        else game.Tap((2, 2));
        game.RunFor(1);

        // The struck cells have lost their pieces, and only what stood above them has fallen; a shuffle has moved
        // pieces without taking any.
        var kept = Board.Cells.Where(cell => Board.Pieces[cell] == pieces[cell]).ToArray();
        // Keeps the cells with no struck cell at or below them in their column. For a hammer on
        // (2, 2), cells (0, 2) and (1, 2) stay and everything from (2, 2) upwards in column 2 must
        // have changed. Both lists follow the order of Board.Cells, so they can be compared
        // directly.
        var below = Board.Cells.Where(cell => !struck.Any(hit => hit.Col == cell.Col && hit.Row <= cell.Row));
        if (booster == Shuffle)
            Assert.True(kept.Length < pieces.Count && Board.Cells.All(cell => Board.Pieces[cell] is not null));
        else Assert.Equal([.. below], kept);
        game.RunFor(2);
        Assert.Equal((20, null, "2"), (DataManager.moveStep, Armed,
            Hud.propsSkills.Single(button => button.propsSkillType == booster).countText.Text));
        game.Restart();
        Assert.Equal((coinsLeft, 2), (UserData.DB_Coin, UserData.DB_PropsSkill(booster)));
    }

    /// <summary>
    /// Hammer arms, Anchor takes over, the second Anchor press disarms, Hammer arms again, and
    /// Shuffle clears it without becoming armed itself.
    /// </summary>
    [Fact]
    public void Another_button_takes_the_arming_over_and_a_second_press_disarms()
    {
        using var game = Lagoon.At(22, prepare: OneOfEach);
        List<PropsSkillType?> armed = [];

        foreach (var booster in new[] { Hammer, Anchor, Anchor, Hammer, Shuffle })
        {
            game.Press(booster.ToString());
            armed.Add(Armed);
        }

        Assert.Equal([Hammer, Anchor, null, Hammer, null], armed);
    }

    /// <summary>
    /// The glow and the armed state are separate: RefreshPropsSkill resets only the glow, so the
    /// glow alone does not tell whether a booster is armed.
    /// </summary>
    [Fact]
    public void Showing_the_stocks_again_puts_out_the_glow_but_leaves_the_booster_armed()
    {
        using var game = Lagoon.At(22, prepare: OneOfEach);
        var glow = Hud.propsSkills.Single(button => button.propsSkillType == Hammer).fx_Obj;

        game.Press(Hammer.ToString());
        Assert.Equal((Hammer, true), (Armed, glow.Active));

        Hud.RefreshPropsSkill();
        Assert.Equal((Hammer, false), (Armed, glow.Active));
    }

    [Fact]
    public void A_shuffle_pressed_while_the_hammer_is_armed_leaves_no_glow_on_the_hammer()
    {
        using var game = Lagoon.At(22, prepare: OneOfEach);
        var glow = Hud.propsSkills.Single(button => button.propsSkillType == Hammer).fx_Obj;

        game.Press(Hammer.ToString());
        game.Press(Shuffle.ToString());
        game.Await<Skill4Panel>();
        game.Press("Use");
        game.RunFor(0.5f);

        Assert.Equal((null, false), (Armed, glow.Active));
    }

    [Fact]
    public void A_booster_is_locked_until_it_is_owned_and_free_on_the_level_that_introduces_it()
    {
        using var game = Lagoon.At(8);

        game.Press(Anchor.ToString());
        // A locked button neither arms nor opens the buying panel, hence the panel count of 0.
        Assert.Equal((null, 0), (Armed, MyUiManager.action.GetUICount()));

        // Opening UnlockPanel for the hammer makes it usable. The stock reads 5 after one use.
        MyUiManager.action.OpenUI<UnlockPanel>(Hammer);
        MyUiManager.action.CloseUI<UnlockPanel>();
        game.Press(Hammer.ToString());
        game.Tap((2, 2));
        Assert.Equal((null, 5), (Armed, UserData.DB_PropsSkill(Hammer)));

        // Receiving one anchor as a reward is enough to unlock its button; the three seconds let
        // the reward animation finish first.
        PayManager.instance.Reward(new RewardControl { ltype = [(int)RewardType.Reward02], lnum = [1] }, anim: true);
        game.RunFor(3);
        game.Press(Anchor.ToString());
        Assert.Equal(Anchor, Armed);
    }

    [Fact]
    public void The_free_colour_bomb_is_offered_at_ten_moves_and_only_once()
    {
        // The first move takes the count from 11 to 10, the point at which the offer appears.
        using var game = Lagoon.At(22, moves: 11, OneOfEach);
        game.MakeFirstMove();
        game.RunUntilStill();
        var colourBombs = Lagoon.SpecialsOf(SkillType.C_SKILL);

        game.Press("FreeColourBomb");
        // The advert callback is sent twice for one press, yet only one colour bomb may be added.
        game.Host.CallBack("VideoAdCallBack");
        game.Host.CallBack("VideoAdCallBack");
        game.Step();
        Assert.Equal(colourBombs + 1, Lagoon.SpecialsOf(SkillType.C_SKILL));

        // The hammer changes the board without costing a move, so the count is still 10; the offer
        // must not open a second time.
        game.Press(Hammer.ToString());
        game.Tap((4, 0));
        Assert.Equal((10, false), (DataManager.moveStep, Hud.AdFreeC_SkillObj.IsOpen));
    }

    [Fact]
    public void A_running_tutorial_allows_only_the_booster_that_it_points_at()
    {
        using var game = Harness.Level("""
            B C A D
            A A B C
            C D C B

            [tutorial]
            hammer: Remove any obstacle!

            target: Remove any obstacle!
            . . . .
            . * . .
            . . . .
            """, prepare: OneOfEach);

        // Before the tutorial begins, the bar works as on any level.
        game.Press(Hammer.ToString());
        Assert.Equal(Hammer, Armed);
        game.Press(Hammer.ToString());

        for (var step = 0; step < 2; step++)
        {
            // In both steps the shuffle press must do nothing. In the second step the hammer is
            // already armed, and pressing it again must not disarm it, or the target step could
            // not spend it. The final check confirms this: the guide is over, the hammer is spent
            // and no shuffle panel is open.
            game.AwaitTutorialStep();
            game.Press(Shuffle.ToString());
            if (step == 1) game.Press(Hammer.ToString());
            game.TakeTutorialStep();
        }

        Assert.Equal((false, 0, 0),
            (GuideUI.isGuideIng, UserData.DB_PropsSkill(Hammer), MyUiManager.action.GetUICount()));
    }
}
