/*
 * Plays the game with a desktop host in place of a phone's shop and video ads, and checks what the
 * player gets and what is logged. Each test asks for a purchase, video or notice, and Answer then
 * presses a button or the back key and lets the card close. Results are read from the game's data
 * and from the analytics file, which lies in a temporary folder of its own for each test.
 */
namespace Pelorin.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    const string Confirm = "Take it for free";

    readonly string analytics = Path.Combine(Directory.CreateTempSubdirectory().FullName, "analytics.log");
    readonly Harness game;

    public DesktopHostTests() => game = Harness.InScene(SceneType.OrvaneMap, options: new HarnessOptions
    {
        Host = () => new DesktopHost { Country = "BR", Analytics = new BoundedFile(analytics) },
    });

    /// <summary>
    /// Looked up at each use, so it is the host that the game has at that moment.
    /// </summary>
    static DesktopHost Host => (DesktopHost)PelorinSDK.Host!;

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(analytics)!, recursive: true);

    /// <summary>
    /// The bars on both sides make the whole name match, so a longer name that contains it is not
    /// counted.
    /// </summary>
    string[] Lines(string name) => [.. File.ReadLines(analytics).Where(line => line.Contains($"|names:{name}|"))];

    /// <summary>
    /// Takes a button's name, "Escape" for the back key, or an empty text to press nothing and let
    /// a video run out. It also checks that no card is left over the game.
    /// </summary>
    void Answer(string how)
    {
        game.RunFor(0.5f);
        if (how == "Escape") game.PressKey(Key.Back);
        else if (how != "") game.Press(how);
        game.RunFor(5);
        Assert.False(Host.CoversGame);
    }

    [Theory]
    [InlineData(Confirm, 1)]
    [InlineData("Close", 0)]
    [InlineData("Escape", 0)]
    public void A_purchase_pays_once_and_only_when_confirmed(string answer, int payments)
    {
        int coins = UserData.DB_Coin, pack = DataShop.Instance.GetKeyAndType_Int("Coin_1", DataShopType.Reward00);

        PayManager.instance.Pay("Coin_1");
        // A second request while the first is still unanswered must not lead to a second payment.
        PayManager.instance.Pay("Coin_1");
        Answer(answer);

        Assert.Equal(coins + payments * pack, UserData.DB_Coin);
        Assert.Equal(payments, Lines("payok").Length);
        // The time captured at the end of ifid must come back as zyntime2, which the \1 checks.
        Assert.Matches(
            @"^Type1:Customize\|names:click_pay\|ifid:\d+_\d{4,8}_(\d{10})\|zynMaxLevel:\d+\|zynregtime:\d{10}\|"
            + @"thisdtime:20270301\|zynregday:20270301\|passLevelold1:0\|zyntime2:\1\|values:Coin_1\|$",
            Lines("click_pay")[0]);
    }

    [Fact]
    public void A_double_click_on_the_confirmation_buys_once()
    {
        PayManager.instance.Pay("Coin_1");
        game.RunFor(0.5f);
        // The place is taken before the first click, so the second click lands there even if the
        // button has gone by then.
        var button = game.Reachable.Single(area => area.Node.Name == Confirm).ScreenCentre;

        game.Click(button);
        game.Click(button);
        game.RunFor(1);

        Assert.Single(Lines("payok"));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("Close", 0)]
    [InlineData("Escape", 0)]
    public void A_video_pays_once_and_only_when_watched_to_its_end(string answer, int payments)
    {
        PayManager.instance.ShowVideoAd(Placements.Lives);
        Answer(answer);

        // This line is logged once however the video ends, so only VideoAdCallBack tells whether
        // it was watched through.
        Assert.EndsWith("|values:FreeLive|", Assert.Single(Lines("adssuccess")));
        Assert.Equal(payments, Lines("VideoAdCallBack").Length);
    }

    [Fact]
    public void A_card_keeps_presses_and_the_back_key_from_the_panel_under_it_and_a_notice_waits_its_turn()
    {
        MyUiManager.action.OpenUI<SettingPanel>();
        PayManager.instance.Pay("Coin_1");
        // The notice arrives while the purchase card is open, so it has to wait until that card is
        // closed.
        Host.Tell(SaveNotice.CannotWrite);
        game.RunFor(0.5f);
        Assert.All(game.Reachable, area => Assert.NotNull(area.Node.FindAbove<HostCard>()));

        // The back key closes the purchase card alone. The notice can then be answered, and the
        // panel beneath must still be open.
        game.PressKey(Key.Back);
        Answer("Got it");

        Assert.NotNull(game.Shown<SettingPanel>());
    }

    [Fact]
    public void The_game_learns_its_country_a_lasting_id_and_the_price_of_every_product()
    {
        game.Step(2);
        string id = PelorinSDK.Instance.useriddb;
        // Rows with no product name are left out, as there is nothing to ask a price for.
        var products = DataShop.Instance.dDataObj.Values.Select(row => row[DataShopType.GooglePay])
            .Where(product => product != "");

        Assert.True(PelorinSDK.isbxuser);
        Assert.Equal(0, PelorinSDK.Instance.getDebug());
        Assert.All(products, product => Assert.Matches(@"^\$\d+\.\d\d$", PayManager.instance.GetPrice(product)));
        Assert.NotEmpty(id);

        game.Restart();
        game.Step(3);
        Assert.Equal(id, PelorinSDK.Instance.useriddb);
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_lines()
    {
        var file = new BoundedFile(analytics, mostBytes: 100);
        for (int line = 0; line < 500; line++) file.Append($"line {line}");

        // All files in the folder are measured, so anything that the log leaves beside itself must
        // keep to the limit too. The 500 lines come to over 4,000 bytes, far more than 100.
        Assert.All(Directory.GetFiles(Path.GetDirectoryName(analytics)!), path =>
            Assert.InRange(new FileInfo(path).Length, 1, 100));
        Assert.Equal("line 499", File.ReadLines(analytics).Last());
    }
}
