/*
 * Plays the shop, the lives popup, the timed offers and the piggy bank through their buttons, then
 * checks coins, lives and open popups. MapVisit.Use presses buttons in order and lets each popup
 * settle. A purchase or a video ends when the test calls DeliverPurchase or FinishVideo, so the
 * test decides how late the answer comes. RunFor runs frames, while Advance moves the clock
 * without any, so a short run has to follow it before the labels catch up.
 */
namespace Pelorin.Game.Tests;

public class ShopTests
{
    static Harness WithLives(int lives, int coins)
    {
        var game = MapVisit.Start(() =>
        {
            // Filling up before taking away makes the result exact whatever was stored: for 4
            // lives out of 5, one is taken.
            UserData.DB_Coin = coins;
            UserData.AddLoveFull();
            UserData.DelLoveCount(UserData.iLoveMaxAll - lives);
        });
        game.Use("Lives");
        return game;
    }

    [Fact]
    public void The_shop_sells_the_pack_pressed_and_reads_its_prices_at_every_opening()
    {
        using var game = MapVisit.Start();
        game.Use("Coins", "BigPack_2");
        Assert.Contains(game.Host.Calls, call => call.Contains("pelorin.bigpack_2"));

        // The price arrives after the shop was first opened, so it can show up below just because
        // the shop reads its prices again when it is reopened.
        game.Host.CallBack("SDK_SetPrices", "pelorin.bigpack_2#€7");
        game.Use("Close", "Coins");

        Assert.Equal("€7", game.Shown<BuyGoldPanel_Manager>()!.text[1].Text);
    }

    /// <summary>
    /// One coin short, nothing is paid and the shop opens instead. With exactly 900, the coins go
    /// to 0 and the lives to 4 + 5 = 9, beyond the 5 that count as full.
    /// </summary>
    [Theory]
    [InlineData(899, 899, 4, true)]
    [InlineData(900, 0, 9, false)]
    public void Five_lives_cost_900_coins(int coins, int coinsLeft, int lives, bool opensShop)
    {
        using var game = WithLives(4, coins);

        game.Use("Buy");

        Assert.Equal((coinsLeft, lives), (UserData.DB_Coin, UserData.GetUserLoveCount()));
        Assert.Equal(opensShop, game.Shown<BuyGoldPanel>() is not null);
    }

    [Fact]
    public void The_lives_popup_follows_the_lives_from_its_first_second_on()
    {
        using var game = WithLives(4, coins: 2000);
        var popup = game.Shown<BuyLovePanel>()!;
        Assert.Equal(("", true), (popup.timeText.Text, game.Offers("Buy")));
        // Opening the popup has already taken 0.4 seconds, so 0.7 more passes the first full
        // second, at which the empty label is filled.
        game.RunFor(0.7f);
        Assert.Equal("29:59", popup.timeText.Text);

        // One life is missing and takes 30 minutes, so 31 fill the lives up; both ways to get more
        // must then disappear.
        game.Options.Time.Advance(TimeSpan.FromMinutes(31));
        game.RunFor(2.1f);
        Assert.Equal(("Full", false), (popup.timeText.Text, game.Offers("Buy") || game.Offers("Free")));

        game.Use("Close");
        // Leaves 5 - 3 = 2 lives, so the 5 below can come just from the video.
        UserData.DelLoveCount(3);
        game.Use("Lives", "Free");
        game.FinishVideo();
        Assert.Equal((5, false), (UserData.GetUserLoveCount(), popup.IsLive));
    }

    [Fact]
    public void An_offer_counts_down_for_an_hour_and_is_gone()
    {
        using var game = MapVisit.Start(UserData.StartHot1);
        var icon = game.Shown<HotIcon>()!;
        Assert.Equal("1:00:00", icon.text.Text);

        // 3600 - 3538 = 62 seconds are left, and the run of one second makes it 61, shown as
        // 0:01:01. The 62 seconds after that go just past the end.
        game.Options.Time.Advance(TimeSpan.FromSeconds(3538));
        game.RunFor(1);
        Assert.Equal("0:01:01", icon.text.Text);

        game.RunFor(62);
        Assert.Equal((false, 0, ""), (game.Offers("HotIcon"), UserData.DB_HotPackLastTime, icon.text.Text));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Each_offer_reports_its_press_on_its_own_side_of_the_purchase(int offer, bool paysFirst)
    {
        // The two offers send the same pair of reports in opposite order: the first offer puts
        // click_pay before its own press, the second after it.
        using var game = MapVisit.Start(offer == 1 ? UserData.StartHot1 : UserData.StartHot2);
        string key = offer == 1 ? PayManager.FirstOfferKey : PayManager.SecondOfferKey;

        game.Use("HotIcon", "Buy");

        int paid = Line("click_pay", key), pressed = Line(key, "CLick2");
        // FindIndex gives -1 for a report that was not sent, which would pass as the earlier one
        // in the comparison below.
        Assert.True(paid >= 0 && pressed >= 0);
        Assert.Equal(paysFirst, paid < pressed);

        // The closing bar in both patterns makes name and value match up to their end, so a longer
        // one with the same start is not taken.
        int Line(string name, string value) =>
            game.Host.Calls.FindIndex(call => call.Contains($"names:{name}|") && call.Contains($"values:{value}|"));
    }

    [Fact]
    public void A_clock_set_back_a_year_leaves_an_offer_an_hour_at_most()
    {
        var clock = new SettableWallClock();
        using var game = Harness.InScene(SceneType.OrvaneMap, UserData.StartHot1, new HarnessOptions { Time = clock });
        clock.Advance(TimeSpan.FromMinutes(30));

        // Counted from the stored end alone, the offer would now have a year and 30 minutes to go.
        // It is cut to one hour, which then runs out normally.
        clock.SetWallClock(TimeSpan.FromDays(-365));
        game.RunFor(1);
        Assert.Equal("1:00:00", game.Shown<HotIcon>()!.text.Text);

        clock.Advance(TimeSpan.FromMinutes(61));
        game.RunFor(1);
        Assert.False(game.Offers("HotIcon"));
    }

    [Fact]
    public void A_bought_offer_pays_and_leaves_the_map()
    {
        using var game = MapVisit.Start(UserData.StartHot2);

        game.Use("HotIcon", "Buy");
        game.DeliverPurchase(PayManager.SecondOfferKey);
        game.RunFor(4);

        // No button closes the popup here, so a count of 0 shows that the delivery itself closed
        // it.
        Assert.Equal((7000, 0), (UserData.DB_Coin, MyUiManager.action.GetUICount()));
        Assert.False(game.Offers("HotIcon"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_level_a_closed_offer_leads_on_once_even_if_its_purchase_arrives_late(bool lost)
    {
        using var game = Harness.Level("A B A\nB A B\nC A C", prepare: UserData.StartHot1);
        if (lost) GameUI.instance.LoseAfter<HotGift1Pane>();
        else MyUiManager.action.OpenUI<HotGift1Pane>();
        game.RunFor(0.4f);

        game.Use("Buy", "Close");
        // The purchase arrives after the popup was closed. Closing and paying both lead on from
        // the offer, and the count of 1 shows that they did not each open a panel.
        game.DeliverPurchase(PayManager.FirstOfferKey);

        Assert.Equal((1, lost), (MyUiManager.action.GetUICount(), game.Shown<PlayPanel>() is LosePanel));
    }

    /// <summary>
    /// Level 34 hides the bank however much is saved. At level 35 it is shown, and 4499 coins are
    /// one too few for its Buy button.
    /// </summary>
    [Theory]
    [InlineData(34, 6000, false, false)]
    [InlineData(35, 4499, true, false)]
    [InlineData(35, 4500, true, true)]
    public void The_piggy_bank_comes_at_level_35_and_sells_from_4500_coins(int level, int saved, bool shown, bool sells)
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_JingZhuCoinCount) = (level, saved));
        Assert.Equal(shown, game.Offers("JingZhuIcon"));
        if (!shown) return;

        game.Use("JingZhuIcon");
        Assert.Equal(sells, game.Offers("Buy"));
        if (!sells) return;

        game.Use("Buy");
        game.DeliverPurchase(PayManager.PiggyBankKey);
        // The 4500 saved coins join the 2000 that the player starts with, and the bank begins
        // again at 0.
        Assert.Equal((6500, "0/6000"), (UserData.DB_Coin, JingZhuIcon.instance!.text.Text));
        Assert.Null(game.Shown<BuyJingZhuPanel>());
    }
}
