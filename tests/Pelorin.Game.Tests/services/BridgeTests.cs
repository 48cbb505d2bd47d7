/*
 * Checks the traffic between the game and its host: the callbacks that the host sends by name and
 * text, and the calls that the game makes, which are read from game.Host.Calls. Each test has its
 * own Harness in the map scene, starting with 2000 coins at level 1. CallBack delivers a message
 * and steps a frame, after which the tests compare the saved values in UserData.
 */
namespace Pelorin.Game.Tests;

public sealed class BridgeTests : IDisposable
{
    readonly Harness game = Harness.InScene(SceneType.OrvaneMap);

    static PelorinSDK Bridge => PelorinSDK.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_price_report_stores_only_the_prices_of_shop_products()
    {
        // Entries are parted by "|" and an id from its price by "#". Of these four just the last
        // changes a price that is checked; pelorin.coin_2 is not reported and so keeps its "$..."
        // text.
        CallBack("SDK_SetPrices", "Coin#x|no separator|abc|pelorin.coin_1#€0,99");

        Assert.Equal(2000, UserData.DB_Coin);
        Assert.Equal(("€0,99", "$..."),
            (PayManager.instance.GetPrice("pelorin.coin_1"), PayManager.instance.GetPrice("pelorin.coin_2")));
    }

    [Fact]
    public void A_purchase_grants_its_row_only_when_it_is_delivered()
    {
        PayManager.instance.Pay("BigPack_1");
        CallBack("PayFailureCallBack", "BigPack_1");
        Assert.Equal(2000, UserData.DB_Coin);

        PayManager.instance.Pay("BigPack_1");
        CallBack("PaySuccessCallBack", "BigPack_1");

        // The coins expected are read from the shop's own row, so a new Reward00 needs no change
        // here, while the single prop and the 3600 of infinite lives are fixed.
        Assert.Equal(2000 + DataShop.Instance.GetKeyAndType_Int("BigPack_1", DataShopType.Reward00), UserData.DB_Coin);
        Assert.Equal((1, 3600), (UserData.DB_PropsSkill(PropsSkillType.PropsSkill_3), UserData.GetLoveInfinite()));
        Assert.Contains("androidpay BigPack_1 pelorin.bigpack_1", game.Host.Calls);
        // Pay ran twice, but the event must occur once over both the failed and the delivered
        // purchase.
        Assert.Single(game.Host.Calls, "googleeventclickbuyfish");
    }

    [Fact]
    public void A_delivered_piggy_bank_is_emptied_even_without_its_panel()
    {
        // No panel is opened first; the 4000 in the bank join the 2000 coins at hand to make 6000,
        // and the bank drops to 0.
        UserData.DB_JingZhuCoinCount = 4000;
        CallBack("PaySuccessCallBack", "JingZhu");
        Assert.Equal((6000, 0), (UserData.DB_Coin, UserData.DB_JingZhuCoinCount));
    }

    [Fact]
    public void A_video_that_is_not_ready_brings_a_toast_and_a_watched_one_pays_the_last_placement()
    {
        game.Host.HasVideo = false;
        // All lives are taken away, so the 5 at the end can only be the reward for the video.
        UserData.DelLoveCount(UserData.GetUserLoveCount());
        PayManager.instance.ShowVideoAd(Placements.Lives);
        Assert.NotNull(game.Shown<zynWarnUI>());
        Assert.DoesNotContain("ShowAdVideo", game.Host.Calls);

        game.Host.HasVideo = true;
        PayManager.instance.ShowVideoAd(Placements.Lives);
        // The text names no placement, so the reward has to come from the one given to the last
        // ShowVideoAd.
        CallBack("VideoAdCallBack", "ignored");

        Assert.Equal(5, UserData.GetUserLoveCount());
    }

    [Fact]
    public void Interstitials_begin_at_level_20_keep_80_seconds_apart_and_exits_are_capped_at_four_a_day()
    {
        UserData.DB_PassLevel = 19;
        Assert.False(ShownAfter(0, GameEndState.Win));
        UserData.DB_PassLevel = 20;
        Assert.False(ShownAfter(0, GameEndState.No));
        Assert.True(ShownAfter(0, GameEndState.Win));
        Assert.False(ShownAfter(79, GameEndState.Win));
        // The refused call at 79 seconds does not restart the wait: one second more makes 80 since
        // the last one shown.
        Assert.True(ShownAfter(1, GameEndState.Exit) && ShownAfter(80, GameEndState.Lose)
            && ShownAfter(80, GameEndState.Exit));
        // Four have been shown by now, two of them on Exit. Another Exit is refused although 80
        // seconds have passed, yet a Restart at the same moment is shown, and a day later Exit
        // works again.
        Assert.False(ShownAfter(80, GameEndState.Exit));
        Assert.True(ShownAfter(0, GameEndState.Restart));
        Assert.True(ShownAfter(86_400, GameEndState.Exit));

        bool ShownAfter(int seconds, GameEndState state)
        {
            game.Options.Time.Advance(TimeSpan.FromSeconds(seconds));
            PayManager.instance.ShowInterstitialAd(state);
            // Remove tells whether the call was made and also takes it out, so the next check sees
            // only its own.
            return game.Host.Calls.Remove("showins");
        }
    }

    [Fact]
    public void Analytics_lines_have_their_exact_form_and_count_from_one_in_each_process()
    {
        // This line is logged before the restart, so the sequence number 1 expected below shows
        // that the count is not carried over.
        Bridge.clog("first", "line");
        game.Restart(TimeSpan.FromDays(1));
        BootScene.AddServices(game.Stage.Root);

        Bridge.clog("usegb", "100");
        Bridge.candylogs(7, 13, "0");
        PayManager.instance.GameWin(4);
        Bridge.ExitAndLose("Lose");

        Assert.Collection(
            game.Host.Calls,
            line => Assert.Matches(Line("Type1:Customize|names:usegb|", 1, "values:100|"), line),
            line => Assert.Matches(Line("Type1:ExitCustomize|level:0|names:7|", 2, "values:13|"), line),
            call => Assert.Equal("googleevent4", call),
            line => Assert.Matches(Line("Type1:LevelData|State:过|level:4|", 3), line),
            line => Assert.Matches(Line("Type1:ExitAndLose|State:Lose|yue_gold:2000|"
                + "yue_skill1:0|yue_skill2:0|yue_skill3:0|yue_skill4:0|", 4), line));

        // Callers write a plain "|", which is escaped at the end because a regular expression
        // would read it as "or". The two times differ by 86,400 seconds, the day that passes at
        // the restart.
        static string Line(string head, int sequence, string tail = "") =>
            ($@"^zynUpLog {head}ifid:{sequence.Text()}_\d{{4,8}}_1803978000|zynMaxLevel:1|"
                + "zynregtime:1803891600|thisdtime:20270302|"
                + $"zynregday:20270301|passLevelold1:0|zyntime2:1803978000|{tail}$").Replace("|", @"\|");
    }

    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(57, 10, 57)]
    public void The_progress_migration_runs_once_and_never_by_itself_on_a_desktop(int saved, int migrated, int offset)
    {
        Assert.Equal(1, UserData.DB_PassLevel);
        UserData.DB_PassLevel = saved;

        // The second call would show up as a failure if it changed the migrated levels again, such
        // as the 10 that came from 57.
        PelorinSDK.MigrateOldProgress();
        PelorinSDK.MigrateOldProgress();

        Assert.Equal(
            (migrated, migrated, offset), (UserData.DB_PassLevel, UserData.DB_SelectLevel, UserData.PassLevelOld1));
    }

    void CallBack(string name, string text)
    {
        game.Host.CallBack(name, text);
        game.Step();
    }
}
