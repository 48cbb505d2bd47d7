using System.Globalization;

namespace Pelorin.Game.Tests;

public class DailyRewardTests
{
    const string SignIn = "features/sign-in", FreeGifts = "features/free-gift";

    static int Step => UserData.DB_ZynFreeRewardIndex;

    [Fact]
    public void A_week_of_sign_ins_survives_missed_days_and_starts_again()
    {
        using var game = MapVisit.Start();
        var paid = new List<(int Ticked, int Coins)>();

        for (int visit = 0; visit < 8; visit++)
        {
            int before = UserData.DB_Coin;
            game.Use(SignIn);
            int ticked = game.Shown<SignDayPanel>()!.SignList.Count(day => day.OKobj.Active);
            game.Use("Claim");
            paid.Add((ticked, UserData.DB_Coin - before));
            game.ReturnAfter(TimeSpan.FromDays(visit == 3 ? 5 : 1));
        }

        Assert.Equal([(0, 200), (1, 0), (2, 400), (3, 0), (4, 0), (5, 600), (6, 800), (0, 200)], paid);
    }

    [Fact]
    public void A_video_pays_the_larger_amount_and_a_day_is_signed_once()
    {
        using var game = MapVisit.Start();

        game.Use(SignIn, "Claim x2");
        game.FinishVideo();
        game.FinishVideo();
        game.Use(SignIn);

        Assert.Equal((2400, 1), (UserData.DB_Coin, UserData.DB_ZynSignNumber));
        Assert.False(game.Offers("Claim") || game.Offers("Claim x2") || LevelSceneUI.instance!.redPoint_SignObj.Active);
    }

    [Fact]
    public void The_ladder_waits_three_minutes_between_steps_and_starts_again_after_the_fifth()
    {
        using var game = MapVisit.Start(() => UserData.DB_PassLevel = 15);

        for (int step = 0; step < FreeRewardPanel.StepCount; step++)
        {
            game.Use(FreeGifts);
            Assert.Equal((step, true), (Step, Ladder().timeObj_No.Active));
            game.Use("Free");
            game.FinishVideo();
            Assert.Matches("^(180|179)s$", Ladder().Steps[Step].Countdown.Text);
            game.ReturnAfter(TimeSpan.FromSeconds(182));
        }

        Assert.Equal((0, 2600), (Step, UserData.DB_Coin));

        FreeRewardPanel Ladder() => game.Shown<FreeRewardPanel>()!;
    }

    [Fact]
    public void The_ladders_wait_holds_through_a_restart_in_another_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        using var game = MapVisit.Start(() => UserData.DB_PassLevel = 15);
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-GB");
            game.Use(FreeGifts, "Free");
            game.FinishVideo();
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            game.ReturnAfter(TimeSpan.FromSeconds(170));

            game.Use(FreeGifts, "Free");
            Assert.DoesNotContain("ShowAdVideo", game.Host.Calls);
            game.RunFor(12);
            game.Use("Free");
            Assert.Contains("ShowAdVideo", game.Host.Calls);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_clock_set_back_a_year_holds_the_ladders_wait_to_three_minutes()
    {
        var clock = new SettableWallClock();
        using var game = Harness.InScene(
            SceneType.OrvaneMap, () => UserData.DB_PassLevel = 15, new HarnessOptions { Time = clock });
        game.Use(FreeGifts, "Free");
        game.FinishVideo();

        clock.SetWallClock(TimeSpan.FromDays(-365));
        game.RunFor(0.5f);
        Assert.Equal("180s", game.Shown<FreeRewardPanel>()!.Steps[Step].Countdown.Text);

        game.ReturnAfter(TimeSpan.FromSeconds(182));
        game.Use(FreeGifts, "Free");
        Assert.Contains("ShowAdVideo", game.Host.Calls);
    }

    [Fact]
    public void An_unreadable_ladder_time_leaves_the_step_ready()
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynFreeRewardTime) = (15, "soon"));

        game.Use(FreeGifts, "Free");

        Assert.Contains("ShowAdVideo", game.Host.Calls);
    }

    [Fact]
    public void The_streak_moves_from_what_was_last_shown_to_what_it_is()
    {
        using var game = MapVisit.Start(() => (UserData.DB_ZynLastCrownNumber, UserData.DB_ZynCrownNumber) = (1, 5));

        game.Use("features/crown");
        Assert.Equal((0.19f, 0), Shown());
        game.RunFor(0.6f);

        Assert.Equal((1, 2), Shown());
        Assert.Equal(5, UserData.DB_ZynLastCrownNumber);

        (float Fill, int Stage) Shown() => game.Shown<CrownPanel>() is { } panel
            ? (panel.fill.Fill, Array.FindIndex(panel.backObjs, mark => mark.Active))
            : default;
    }
}
