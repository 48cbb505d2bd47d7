/*
 * Brings a level to the offer made when the moves run out, and follows the ways off it: paying
 * coins, watching a video, declining, or a timed offer in between. AtOffer does the shared part,
 * and the tests then press buttons or send host callbacks and compare coins, moves, lives and the
 * loss count. One lost level must count as one loss, whichever screens follow.
 */
namespace Pelorin.Game.Tests;

public class LoseTests
{
    static Harness AtOffer(int level = 12, Action? prepare = null, string settings = "")
    {
        // The level has a single move, so the first swap uses it up and the offer follows. The
        // caller owns the returned harness and disposes of it.
        var game = Lagoon.At(level, moves: 1, prepare, settings: settings);
        game.MakeFirstMove();
        game.Await<LoseBuyStepPanel>();
        return game;
    }

    static void OfferAgain(Harness game)
    {
        game.RunFor(0.4f);
        // Opened directly rather than by playing on, so the moves bought before stay unspent and
        // add up.
        MyUiManager.action.OpenUI<LoseBuyStepPanel>();
        game.RunFor(0.4f);
    }

    [Fact]
    public void Coins_buy_five_moves_and_a_plane_at_a_rising_price_and_too_few_open_the_shop()
    {
        using var game = AtOffer();
        var planes = Lagoon.SpecialsOf(SkillType.X_SKILL);

        game.Press("Play on");
        Assert.Equal((1200, 5, planes + 1),
            (UserData.DB_Coin, DataManager.moveStep, Lagoon.SpecialsOf(SkillType.X_SKILL)));
        game.RunUntil(() => GameManager.instance.TakesInput);

        OfferAgain(game);
        game.Press("Play on");
        OfferAgain(game);
        game.Press("Play on");
        game.Await<BuyGoldPanel>();
        game.Press("Close");
        game.RunFor(0.5f);

        // The price climbs by 100 from 800: 2000 - 800 = 1200, then 1200 - 900 = 300. The third
        // offer costs 1000, so the shop opens instead and neither coins nor moves change.
        Assert.Equal((300, 10, 1000), (UserData.DB_Coin, DataManager.moveStep, game.Shown<LoseBuyStepPanel>()?.coin));
    }

    /// <summary>
    /// The cases lie at the edges of the limits: 8001 coins allow one video and level 201 two,
    /// while level 200 with 8000 coins allows 31.
    /// </summary>
    [Theory]
    [InlineData(12, 8001, 1)]
    [InlineData(201, 2000, 2)]
    [InlineData(200, 8000, 31)]
    public void A_video_buys_the_moves_once_and_only_so_many_are_offered(int level, int coins, int videos)
    {
        using var game = AtOffer(level, () => UserData.DB_Coin = coins);

        for (var i = 0; i < videos; i++)
        {
            game.Press("Free");
            game.Host.CallBack("VideoAdCallBack");
            // A second callback for the same video must add nothing, which keeps the total at five
            // moves a video.
            game.Host.CallBack("VideoAdCallBack");
            OfferAgain(game);
        }

        Assert.Equal((coins, 5 * videos, false),
            (UserData.DB_Coin, DataManager.moveStep, game.Shown<LoseBuyStepPanel>()!.bt1.Active));
    }

    [Fact]
    public void The_back_key_declines_once_and_then_leaves_for_the_map()
    {
        using var game = AtOffer(level: 20, () => UserData.DB_ZynCrownNumber = 2);
        UserData.StartHot1();

        game.PressKey(Key.Back);
        game.Await<LosePanel>();
        Assert.Equal((1, 1, 0), (GameManager.losegameCount(), GameUI.level_Lose5Count[20], UserData.DB_ZynCrownNumber));

        // The decline has already counted the loss and dropped the two crowns to zero, so leaving
        // must not count again.
        game.PressKey(Key.Back);
        game.RunUntilIn(SceneType.OrvaneMap);
        Assert.Equal(1, GameManager.losegameCount());
    }

    [Fact]
    public void A_running_timed_offer_comes_between_the_decline_and_the_lose_screen()
    {
        using var game = AtOffer(level: 21);
        UserData.ClearHot();
        UserData.StartHot2();

        game.Press("Close");
        game.Await<HotGift2Pane>();
        Assert.Null(game.Shown<LosePanel>());
        game.PressKey(Key.Back);
        game.Await<LosePanel>();

        Assert.Equal(1, GameManager.losegameCount());
    }

    [Fact]
    public void A_countdown_that_runs_out_on_a_level_already_lost_ends_nothing_more()
    {
        using var game = AtOffer(level: 21, settings: "kind: timed\nseconds: 5\n");
        UserData.ClearHot();
        UserData.StartHot2();

        game.Press("Close");
        game.Await<HotGift2Pane>();
        // Six seconds outlast the countdown of five, so it runs out while the timed offer is still
        // open. No lose screen may appear and the host must hear of one loss only.
        game.RunFor(6);

        Assert.Equal((true, null, 1), (GameUI.instance.IsLost, game.Shown<LosePanel>(),
            game.Host.Calls.Count(call => call.Contains("names:败2|"))));
    }

    [Fact]
    public void Giving_up_counts_one_loss_and_a_retry_costs_one_life_also_after_a_restart()
    {
        using var game = Lagoon.At(12);
        foreach (var button in new[] { "icons/pause", "Leave level", "Quit", "Retry" })
        {
            game.Press(button);
            game.RunFor(0.5f);
        }

        game.RunUntilIn(SceneType.OrvaneGame);
        Assert.Equal((false, 12, 0),
            (GameUI.instance.IsLost, GameUI.instance.nowplaylevel, MyUiManager.action.GetUICount()));

        // Checking after a restart shows what was saved: one loss, and one of five lives gone.
        game.Restart();
        game.RunUntilIn(SceneType.OrvaneGame);
        Assert.Equal((1, 4), (GameManager.losegameCount(), UserData.GetUserLoveCount()));
    }
}
