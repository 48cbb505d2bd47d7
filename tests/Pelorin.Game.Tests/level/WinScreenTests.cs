/*
 * Checks what the win screen pays and where it leads. AtWinScreen wins a level through
 * WinTests.Won, skips the bonus and waits for the screen. The tests then press Collect or Double
 * and compare the balances, the star chest and the next popup or level.
 */
namespace Pelorin.Game.Tests;

public class WinScreenTests
{
    static zynWinPanel Screen => GameUI.instance.zynWinPanel;

    static (int Coins, int FishCoins, int Stars, int Chest) Balances =>
        (UserData.DB_Coin, UserData.DB_FishCoin, UserData.DB_NewStar, UserData.DB_ZynStarBoxCount);

    /// <summary>The win screen after a skipped bonus, which pays 40 coins.</summary>
    static Harness AtWinScreen(int level, Action? prepare = null)
    {
        var game = WinTests.Won(level, prepare: prepare);
        // The bonus must have reached the point where it can be skipped before the button is
        // pressed.
        game.RunUntil(() => GameUI.instance.skipAnim.Active);
        game.Press("Skip");
        game.RunUntil(() => Screen.IsLive);
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>
    /// Marks the boosters as already introduced, so that the unlock popup does not come before the
    /// one under test.
    /// </summary>
    static void IntroduceBoosters()
    {
        foreach (var booster in Enum.GetValues<PropsSkillType>())
            UserData.DB_PropsSkill_OpenState_UI(booster, isSave: true, true);
    }

    [Theory]
    [InlineData(false, 2040)]
    [InlineData(true, 2080)]
    public void The_rewards_are_paid_once_and_a_video_doubles_the_coins(bool watched, int coins)
    {
        using var game = AtWinScreen(12);

        game.Press("Double");
        // Collecting first closes the deal, so the late callback must not double anything: 2000 +
        // 40 = 2040. With the video watched in time it is 2000 + 80.
        if (!watched) game.Press("Collect");
        game.Host.CallBack("VideoAdCallBack");
        game.RunFor(1.9f);

        Assert.Equal((coins, 850, 1, 3), Balances);
    }

    [Fact]
    public void An_early_win_offers_no_video_and_leads_straight_into_the_next_level()
    {
        using var game = AtWinScreen(2);
        var lives = UserData.GetUserLoveCount();
        Assert.False(Screen.btAdObj.Active);

        game.Press("Collect");
        game.RunUntil(() => LoadingObj.instance.Exists(), mostSeconds: 2.1f);

        Assert.Equal((3, lives), (LevelManager.level, UserData.GetUserLoveCount()));
    }

    [Fact]
    public void A_full_star_chest_holds_the_screen_until_it_is_closed()
    {
        // The win's three stars take the chest from 17 to 20, which is full.
        using var game = AtWinScreen(2, () => UserData.DB_ZynStarBoxCount = 17);

        game.Press("Collect");
        game.RunFor(5);
        // After five seconds the next level would long be loading if the chest did not hold it
        // back.
        Assert.Null(LoadingObj.instance);

        game.Press("Close");
        Assert.NotNull(LoadingObj.instance);
    }

    [Fact]
    public void A_star_chest_filled_by_the_win_opens_only_once_its_last_star_has_landed()
    {
        using var game = AtWinScreen(2, () => UserData.DB_ZynStarBoxCount = 17);

        game.Press("Collect");
        game.RunFor(0.3f);
        // The harness throws when it cannot press a button, which shows here that the chest is
        // still closed to the player.
        Assert.Throws<HarnessException>(() => game.Press(nameof(StarBox)));

        game.RunFor(1.5f);
        game.Press(nameof(StarBox));
        game.Await<StarBoxPanel>();
        Assert.Equal(20, UserData.DB_ZynStarBoxCount);
    }

    /// <summary>
    /// Level 7 runs with the boosters not yet introduced, which brings the unlock popup. The other
    /// cases rule it out.
    /// </summary>
    [Theory]
    [InlineData(7, false, nameof(UnlockPanel))]
    [InlineData(19, true, nameof(HaoPing1Pane))]
    [InlineData(20, true, nameof(PlayPanel))]
    [InlineData(30, true, nameof(HaoPing1Pane))]
    public void Later_wins_lead_to_a_popup(int level, bool boostersKnown, string panel)
    {
        using var game = AtWinScreen(level, boostersKnown ? IntroduceBoosters : null);

        game.Press("Collect");
        game.RunFor(2.1f);

        Assert.True(MyUiManager.action.GetUI(panel)?.IsLive);
        // The next level is already selected while the popup is open.
        Assert.Equal(level + 1, LevelManager.level);
    }
}
