/*
 * Follows the free gift ladder, in which each video pays one step and starts a wait of 180 seconds
 * before the next. The step and the time of the last gift are saved, so the tests leave and
 * return, change culture, set the clock back or write bad values, and then see whether a video is
 * offered. The host's recorded calls show whether the button really asked for one.
 */
using System.Globalization;

namespace Pelorin.Game.Tests;

// The ladder of free gifts: its wait between steps, over restarts and clocks set back.
partial class DailyRewardTests
{
    [Fact]
    public void The_ladder_waits_three_minutes_between_steps_and_starts_again_after_the_fifth()
    {
        using var game = MapVisit.Start(() => UserData.DB_PassLevel = 15);

        for (int step = 0; step < FreeRewardPanel.StepCount; step++)
        {
            game.Use(FreeGifts);
            Assert.Equal((step, true), (Step, Ladder().timeObj_No.Active));
            game.Use("Free");
            game.Host.CallBack("VideoAdCallBack", "");
            game.Step();
            // The step has already moved on, so this reads the countdown of the next gift, or of
            // the first again after the fifth.
            Assert.Equal("180s", Ladder().Steps[Step].Countdown.Text);
            game.ReturnAfter(TimeSpan.FromSeconds(182));
        }

        // The visit began with 2000 coins, so the five steps paid 600 between them.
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
            // British dates put the day first and American ones the month. A saved time that
            // followed the current culture would be misread after the switch.
            CultureInfo.CurrentCulture = new CultureInfo("en-GB");
            game.Use(FreeGifts, "Free");
            game.FinishVideo();
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            game.ReturnAfter(TimeSpan.FromSeconds(170));

            game.Use(FreeGifts, "Free");
            Assert.DoesNotContain("ShowAdVideo", game.Host.Calls);
            // Takes the 170 seconds past 180, so the same button now works.
            game.RunFor(12);
            game.Use("Free");
            Assert.Contains("ShowAdVideo", game.Host.Calls);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into later tests.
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

        // The saved time now lies a year ahead; counted from there, the wait would last that year
        // as well.
        clock.SetWallClock(TimeSpan.FromDays(-365));
        game.RunFor(0.5f);
        Assert.Equal("180s", game.Shown<FreeRewardPanel>()!.Steps[Step].Countdown.Text);

        game.ReturnAfter(TimeSpan.FromSeconds(182));
        game.Use(FreeGifts, "Free");
        Assert.Contains("ShowAdVideo", game.Host.Calls);
    }

    [Fact]
    public void An_unreadable_ladder_time_leaves_the_step_ready_and_is_logged()
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynFreeRewardTime) = (15, "soon"));

        game.Use(FreeGifts, "Free");

        Assert.Contains("ShowAdVideo", game.Host.Calls);
        Assert.Contains(game.LogLines, line =>
            line.StartsWith("UserData.DB_FreeRewardTime", StringComparison.Ordinal)
            && line.EndsWith("      soon", StringComparison.Ordinal));
    }

    [Fact]
    public void A_ladder_step_beyond_the_last_reads_as_the_first()
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynFreeRewardIndex) = (15, 4));
        // Written straight to the stored key, past the property. Valid steps run from 0 to 4.
        Prefs.SetInt("FreeRewardIndex", 7);

        game.Use(FreeGifts);

        Assert.Equal(0, Step);
        Assert.True(game.Shown<FreeRewardPanel>()!.Steps[0].Button.Node.IsLive);
    }
}
