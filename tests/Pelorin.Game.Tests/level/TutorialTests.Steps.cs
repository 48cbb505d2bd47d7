/*
 * Each test appends a short script to the shared board and goes through it with the harness:
 * AwaitTutorialStep waits for the next prompt, and TakeTutorialStep carries it out and returns
 * false when none is left. The checks then read the guide, the board and the moves left.
 */
namespace Pelorin.Game.Tests;

// What each kind of step allows, shows and waits for.
partial class TutorialTests
{
    /// <summary>
    /// Only the tap spends a move, taking 30 to 29. Looks and speeches are steps too, but leave the
    /// count alone.
    /// </summary>
    [Theory]
    [InlineData("say: Got it\nsay: Got it", 2, 30)]
    [InlineData(LookStep + LookStep + "say: Got it", 3, 30)]
    [InlineData(TapStep, 1, 29)]
    public void Each_step_takes_one_action(string steps, int actions, int movesLeft)
    {
        using var game = Harness.Level(Pieces + steps);

        for (var i = 0; i < actions; i++) Assert.True(game.TakeTutorialStep());

        Assert.False(game.TakeTutorialStep());
        Assert.Equal(movesLeft, DataManager.moveStep);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_that_falls_into_a_lit_cell_is_raised_with_it(bool inTheNextStepsWait)
    {
        using var game = Harness.Level(Pieces + LookStep + "say: Got it\nwait: 3");
        game.AwaitTutorialStep();
        // The look step is now over and the three-second wait of the next step runs, with the cell
        // still lit.
        if (inTheNextStepsWait) game.TakeTutorialStep();

        // Cell (3, 0) is the top left one, marked by the look step. Emptying it makes another
        // piece fall in, and one second is too short to end the wait.
        RemoveManager.instance.KillObj(Board.Pieces[3, 0]!);
        DropManager.instance.StartDetectDrop();
        game.RunFor(1);

        Assert.Equal(SortingOrder.Highlighted, Board.Pieces[3, 0]!.Node.Order);
    }

    [Fact]
    public void A_look_step_shows_its_speech_and_nothing_more()
    {
        using var game = Harness.Level(Pieces + LookStep);
        game.AwaitTutorialStep();

        var shown = Guide.Node.FindAll<Label>().Where(label => label.Node.IsLive && label.Text != "");
        // Live labels with empty text are left out, as they show nothing.
        Assert.Equal([Texts.Get("Got it")], shown.Select(label => label.Text));
    }

    /// <summary>
    /// The second number says how many steps to take before the hand is read, so the last two cases
    /// look at the step after the tap.
    /// </summary>
    [Theory]
    [InlineData(TapStep, 0, -130)]
    [InlineData(TapStep + "\ngoal: Got it", 1, -70)]
    [InlineData(TapStep + "\nsay: Got it", 1, -130)]
    public void The_hand_on_the_speech_panel_points_low_for_a_tap_and_higher_for_the_goals(
        string steps, int taken, float y)
    {
        using var game = Harness.Level(Pieces + steps);
        for (var i = 0; i < taken; i++) game.TakeTutorialStep();
        game.AwaitTutorialStep();

        Assert.Equal(new Vector2(20, y), Guide.fishui_hand.Position);
    }

    [Fact]
    public void A_booster_used_on_its_target_takes_the_tutorial_on_by_one_step()
    {
        using var game = Harness.Level(Pieces + "hammer: Got it\n\ntarget: Got it\n. . . .\n. * . .\n. . . .\n. . . .\nsay: Got it",
            prepare: () => UserData.DB_PropsSkill(PropsSkillType.PropsSkill_0, isAddSave: true, 1));
        game.TakeTutorialStep();
        game.TakeTutorialStep();

        // Two steps were taken, the hammer and its target, so the speech must be next, neither
        // skipped nor still to come.
        Assert.NotNull(game.AwaitTutorialStep());
        Assert.Equal("0", Guide.GuideType);
    }

    [Fact]
    public void A_step_whose_piece_the_player_has_already_used_offers_the_speech_button()
    {
        using var game = Harness.Level(Pieces + TapStep + "\n[drops]\nD A D A");
        // Uses up the piece before the guide begins, so the step finds its target gone. This tap
        // is the one move counted below.
        game.Tap((1, 0));

        game.RunUntil(() => GuideUI.isGuideIng && Guide.guiWarnBt.IsLive);
        game.FollowTutorial();

        Assert.Equal(29, DataManager.moveStep);
    }
}
