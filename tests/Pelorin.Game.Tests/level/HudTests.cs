/*
 * Plays small levels in the harness and checks what the player sees around the board: the
 * countdown, the pause menu, the sea and the stars. Each test puts settings in front of the shared
 * rows of pieces, drives the level with keys, presses and simulated time, and then reads the
 * GameUI singleton through Hud. Harness.Level therefore has to run before Hud is read.
 */
namespace Pelorin.Game.Tests;

public class HudTests
{
    const string Pieces = """
        B C A D
        A A B A
        C D C B
        """;

    static GameUI Hud => GameUI.instance;

    [Fact]
    public void The_countdown_shows_minutes_and_seconds_and_goes_on_behind_the_pause_menu()
    {
        using var game = Harness.Level("kind: timed\nseconds: 60\n" + Pieces);
        Assert.Equal(("01:00", false), (Hud.timetext.Text, Hud.stepText.IsLive));

        game.PressKey(Key.Back);
        // The 1.2 seconds pass with the menu already open, so the drop from 01:00 to 00:59 can
        // only come from a clock that runs on.
        game.RunFor(1.2f);

        Assert.Equal((true, "00:59"), (Hud.isPaused, Hud.timetext.Text));
    }

    [Fact]
    public void The_pause_menu_keeps_the_pointer_from_the_board_until_it_is_closed()
    {
        using var game = Harness.Level(Pieces);

        game.Press("icons/pause");
        game.RunFor(0.5f);
        game.Press("icons/music");
        Assert.Equal((false, true), (AudioManage.orMusic, Hud.Pause.pausedERed.Active));
        Assert.False(GameManager.instance.TakesInput);

        game.Press("Resume");
        // Rows count from the bottom. The A of the top row comes down into A A B A and makes a
        // match, so the swap counts and 30 moves become 29.
        game.Drag(from: (2, 2), to: (1, 2));
        Assert.Equal("29", Hud.stepText.Text);
    }

    [Fact]
    public void A_win_clears_the_pause_menu_and_the_quit_dialog_away()
    {
        using var game = Harness.Level("goals: A:1\n" + Pieces);
        game.PressKey(Key.Back);
        game.RunFor(0.5f);
        game.Press("Leave level");
        game.PressKey(Key.Back);

        // The goal is a single A, so one landing wins the level at once, with no time run since
        // the dialog was used.
        Hud.RefreshTargetNumber_FlyEnd("A");
        game.PressKey(Key.Back);

        Assert.False(Hud.isPaused);
        Assert.Null(game.Shown<ExitPanel>());
    }

    /// <summary>
    /// The scale grows with width over height: 0.5 gives 1, 0.5625 slightly more and 0.75 gives
    /// 1.2726.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.000725f)]
    [InlineData(1440, 1920, 1.2726f)]
    [InlineData(1080, 2160, 1f)]
    public void The_sea_is_scaled_to_the_windows_shape(int width, int height, float scale)
    {
        using var game = Harness.Level(Pieces, prepare: () => Stage.Current.WindowSize = new(width, height));

        Assert.Equal(scale, Hud.bgimage.Node.Scale.X, tolerance: 1e-4f);
    }

    [Fact]
    public void A_menu_opened_before_the_tutorial_begins_can_still_be_closed()
    {
        using var game = Harness.Level(Pieces + "\n[tutorial]\nsay: Got it");
        game.RunFor(0.5f);
        game.PressKey(Key.Back);
        game.RunUntil(() => GuideUI.isGuideIng);
        Assert.True(Hud.isPaused);

        // A running guide step keeps the back key from opening the menu, yet the key must still
        // close one that was open before.
        game.PressKey(Key.Back);

        Assert.False(Hud.isPaused);
    }

    [Fact]
    public void A_level_won_before_its_tutorial_would_begin_still_brings_the_win_streaks_gifts()
    {
        using var game = Harness.Level("goals: A:1\n" + Pieces, prepare: () =>
        {
            UserData.DB_PassLevel = 30;
            UserData.DB_ZynCrownNumber = 1;
            GameManager.playCrown = true;
        });
        Hud.RefreshTargetNumber_FlyEnd("A");

        game.RunFor(1.5f);

        Assert.False(GameManager.playCrown);
    }

    [Fact]
    public void One_score_can_light_several_stars()
    {
        using var game = Harness.Level("stars: 1000 2000 3000\n" + Pieces);

        // 2500 passes the marks at 1000 and 2000 but not 3000, so two stars light and the bar
        // stands at 2500 / 3000 = 0.8333.
        Hud.AddScore(2500);
        game.RunFor(1.3f);

        Assert.Equal(2, DataManager.star);
        Assert.Equal([true, true, false], Hud.gameStarTop.starObj.Select(star => star.Active));
        Assert.Equal(0.8333, Hud.gameStarTop.fill.Fill, precision: 3);
    }
}
