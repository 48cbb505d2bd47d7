/*
 * Checks the lives, their countdown and the position of the top bar. The lives follow from
 * ZynFullLoveTime, the moment at which all five are back, with 30 minutes for each missing one.
 * Tests that change the stored values or the clock either call RefreshLive or run for over a
 * second, so that the bar refreshes itself. Shown gives the lives with the countdown, or with
 * "full" in its place.
 */
namespace Pelorin.Game.Tests;

public class TopBarTests
{
    static TopUIPanel Bar => TopUIPanel.instance!;
    static (string Lives, string Countdown) Shown => (Bar.LoveText.Text, Bar.Full.Active ? "full" : Bar.LiveTime.Text);

    static Harness OnMap()
    {
        var game = Harness.InScene(SceneType.OrvaneMap);
        game.RunFor(1);
        return game;
    }

    /// <summary>
    /// With 3000 seconds to go, two lives are missing: 5 - 2 = 3, and the next comes in 50 - 30 =
    /// 20 minutes. 20,000 seconds are more than five lives need, so the stored 2 stay and a fresh
    /// 30:00 starts. A stored 7 is above the maximum and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(2, -50, "5", "full")]
    [InlineData(2, 0, "5", "full")]
    [InlineData(2, 3000, "3", "20:00")]
    [InlineData(2, 1800, "4", "30:00")]
    [InlineData(0, 9000, "0", "30:00")]
    [InlineData(2, 20_000, "2", "30:00")]
    [InlineData(7, 3000, "7", "full")]
    public void The_lives_follow_from_the_moment_at_which_they_are_full(int stored, int secondsAhead, string lives,
        string countdown)
    {
        using var game = OnMap();
        (UserData.ZynLoveCount, UserData.ZynFullLoveTime) = (stored, Ulti.GetNowTime() + secondsAhead);

        Bar.RefreshLive();

        Assert.Equal((lives, countdown), Shown);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(14)]
    [InlineData(1)]
    public void A_change_of_time_zone_or_of_daylight_saving_neither_takes_nor_gives_lives_or_booster_time(
        int hoursAhead)
    {
        using var game = OnMap();
        UserData.DelLoveCount(3);
        // The 30 are minutes, while GetSkillTime answers in seconds: 30 * 60 = 1800.
        UserData.addTimeSkill(10, 30);
        Bar.RefreshLive();
        var before = Shown;

        // Only the zone changes and no time passes, so both readings must be equal to the second.
        game.Options.Time.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("away", TimeSpan.FromHours(hoursAhead), null, null));
        Bar.RefreshLive();

        Assert.Equal(("2", "30:00"), before);
        Assert.Equal((before, 1800), (Shown, UserData.GetSkillTime(10)));
    }

    [Fact]
    public void A_clock_set_back_a_day_takes_no_life_and_its_countdown_still_gives_one()
    {
        var clock = new SettableWallClock();
        using var game = Harness.InScene(SceneType.OrvaneMap, options: new HarnessOptions { Time = clock });
        UserData.DelLoveCount(3);
        clock.Advance(TimeSpan.FromMinutes(10));

        // 20 minutes of the countdown were left. The clock now lies a day before that, and instead
        // of a wait of over 24 hours the countdown starts again at 30:00.
        clock.SetWallClock(TimeSpan.FromDays(-1));
        Bar.RefreshLive();
        Assert.Equal(("2", "30:00"), Shown);

        clock.Advance(TimeSpan.FromMinutes(30));
        Bar.RefreshLive();
        Assert.Equal(("3", "30:00"), Shown);
    }

    [Fact]
    public void Lives_come_back_after_the_bar_was_deactivated_and_while_the_game_was_closed()
    {
        using var game = OnMap();
        // The life is taken while the bar is inactive, and RefreshLive is not called afterwards,
        // so the bar's own ticking has to resume for the life to return.
        Bar.Node.Active = false;
        UserData.DelLoveCount(3);
        Bar.Node.Active = true;

        game.Options.Time.Advance(TimeSpan.FromMinutes(31));
        game.RunFor(1.1f);
        Assert.Equal(3, UserData.GetUserLoveCount());

        // The 31 minutes before and these 30 make 61, enough for two of the three lives: 2 + 2 =
        // 4.
        game.Restart(away: TimeSpan.FromMinutes(30));
        game.RunUntil(() => TopUIPanel.instance is not null);
        Assert.Equal(4, UserData.GetUserLoveCount());
    }

    [Fact]
    public void Unlimited_lives_count_down_and_then_give_way_to_the_lives_and_their_plus()
    {
        using var game = OnMap();

        UserData.AddLoveInfinite(3700);
        // 3700 seconds are 1 hour, 1 minute and 40 seconds. No frame runs in between, so the label
        // must be set by the call itself.
        Assert.Equal(("01:01:40", false), (Bar.liveInfiniteTime.Text, Bar.LoveObj.Active));
        game.Options.Time.Advance(TimeSpan.FromSeconds(3700));
        game.RunFor(1.1f);

        Assert.Equal((false, true, ("5", "full")), (Bar.LoveInfiniteObj.Active, Bar.addobj.IsLive, Shown));
    }

    /// <summary>
    /// 2340 / 1080 is about 2.17 and lowers the bar by 30. 2160 / 1080 is exactly 2 and does not,
    /// so the limit itself is excluded.
    /// </summary>
    [Theory]
    [InlineData(2340, 30)]
    [InlineData(2160, 0)]
    [InlineData(1920, 0)]
    public void A_window_over_twice_as_tall_as_it_is_wide_has_the_bar_a_little_lower(int height, float drop)
    {
        float standard = BarHeightIn(1080, 1920);

        Assert.Equal(drop, standard - BarHeightIn(1080, height));
    }

    static float BarHeightIn(int width, int height)
    {
        // The size is set in the prepare action so that the bar is laid out for it. Each harness
        // is disposed on return, before the next measurement starts its own.
        using var game = Harness.InScene(SceneType.OrvaneMap, () => Stage.Current.WindowSize = new(width, height));
        return Bar.ui.Y;
    }
}
