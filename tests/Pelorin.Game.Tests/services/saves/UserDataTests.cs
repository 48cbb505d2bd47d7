/*
 * Checks the rules that UserData keeps over the saved state: lives and their refill time, timed
 * boosters, limits on stored values, the change of day and the reports of spending. Most tests run
 * on a BareGame with its own clock and save, and move time with Pass. Restart matters for the
 * change of day, because a new date counts only after a new start. The last test needs a whole
 * Harness, for it reads what was reported to the host.
 */
namespace Pelorin.Game.Tests;

public sealed class UserDataTests
{
    /// <summary>
    /// The time in seconds that one life takes to come back.
    /// </summary>
    const int Life = UserData.ResLoveTime;

    readonly BareGame game = new();

    [Theory]
    [InlineData(6, null, -1, 5, null)]
    [InlineData(5, null, -1, 4, Life)]
    [InlineData(3, 2 * Life, -1, 2, 3 * Life)]
    [InlineData(0, Life, -1, 0, Life)]
    [InlineData(1, 4 * Life, -2, 0, 6 * Life)]
    [InlineData(3, 2 * Life, 1, 4, Life)]
    [InlineData(5, null, 2, 7, null)]
    public void Taking_and_giving_lives_moves_the_moment_when_they_are_full(
        int lives, int? fullIn, int change, int livesAfter, int? fullInAfter)
    {
        // Past the end of 32-bit epoch seconds.
        game.Time.SetUtcNow(new DateTimeOffset(2040, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The addition binds tighter than ??, so a null span gives 0, which stands for no refill
        // under way.
        long now = Ulti.GetNowTime();
        (UserData.ZynLoveCount, UserData.ZynFullLoveTime) = (lives, now + fullIn ?? 0);

        if (change < 0) UserData.DelLoveCount(-change);
        else UserData.AddLoveCount(change);

        // Each life taken below five puts the full moment one Life later, and each one given
        // brings it nearer: from 3 lives and 2 * Life, taking one leaves 2 and 3 * Life. At five
        // or more the moment is 0. Taking from none changes nothing, but taking two from a single
        // life still adds two spans.
        Assert.Equal((livesAfter, now + fullInAfter ?? 0), (UserData.GetUserLoveCount(), UserData.ZynFullLoveTime));
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(8, 9)]
    public void Unlimited_lives_add_up_cost_nothing_and_keep_the_spare_lives(int lives, int livesAfter)
    {
        UserData.ZynLoveCount = lives;
        UserData.AddLoveInfinite(1800);
        game.Pass(100);
        UserData.AddLoveInfinite(1800);
        UserData.DelLoveCount(1);
        UserData.AddLoveFull();
        UserData.AddLoveCount(1);
        // After 100 seconds 1700 are left, and 1800 more make 3500. While they run the count reads
        // 5, whatever is stored.
        Assert.Equal((3500, 5), (UserData.GetLoveInfinite(), UserData.GetUserLoveCount()));

        game.Pass(3500);
        // The taken life cost nothing. AddLoveFull lifted 2 to 5 but left 8 alone, and the single
        // life then made 6 and 9.
        Assert.Equal((0, livesAfter), (UserData.GetLoveInfinite(), UserData.GetUserLoveCount()));
    }

    [Fact]
    public void A_timed_booster_is_prolonged_while_it_runs_and_starts_anew_after()
    {
        UserData.addTimeSkill(10, 30);
        game.Pass(600);
        UserData.addTimeSkill(10, 30);
        // Thirty minutes are 1800 seconds; 600 have passed, so 1200 + 1800 = 3000 remain. The
        // booster beside it is untouched.
        Assert.Equal((3000, 0), (UserData.GetSkillTime(10), UserData.GetSkillTime(11)));

        // This is well past the end, so the next minute must count from now and not from the old
        // end.
        game.Pass(9000);
        UserData.addTimeSkill(10, 1);
        Assert.Equal(60, UserData.GetSkillTime(10));
    }

    [Fact]
    public void Writes_keep_to_their_bounds()
    {
        UserData.DB_JingZhuCoinCount = 6001;
        UserData.DB_ZynLevelBoxNumber = 11;
        UserData.DB_ZynFreeRewardIndex = 5;
        UserData.DB_PhbName = "ann|e,f";
        UserData.DB_PropsSkill(PropsSkillType.PropsSkill_3, isAddSave: true, -5);

        // Read straight from the save, so the limits are seen to apply on writing: 6001 is cut to
        // 6000, 11 to 10, an index of 5 goes to 0 and a count below zero stops at 0. In the name
        // the separators become spaces and the first letter a capital.
        Assert.Equal([6000L, 10L, 0L, "Ann e f", 0L],
            ((string[])["JingZhuCoinCount", "LevelBoxNumber", "FreeRewardIndex", "PhbName1", "PropsSkill12"])
                .Select(game.Save.Read));
        // This count reads 3 before anything is written, yet adding 1 gives 1 and not 4.
        Assert.Equal(3, UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_1));
        Assert.Equal(1, UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_1, isAddSave: true, 1));
    }

    [Fact]
    public void The_day_rolls_over_at_the_first_use_after_a_start_on_a_new_date()
    {
        UserData.DB_PassLevel = 12;
        UserData.DB_SignOk = true;
        // All ten tasks get a value, so whichever five are chosen for the new day must have been
        // reset to read 0.
        for (int id = 1; id <= 10; id++) UserData.DB_CatTaskValue(id.Text(), 7, isSave: true);
        game.Restart();
        Assert.Equal((1, false, true), (UserData.DB_GameDayCount, UserData.DB_Hot_TodayOpenState, UserData.DB_SignOk));

        game.Pass(TimeSpan.SecondsPerDay);
        // Time alone does not change the day while the game runs; the restart below does.
        Assert.Equal((1, false), (UserData.DB_GameDayCount, UserData.DB_SignOk));

        game.Restart();
        Assert.Equal((true, false, 2),
            (UserData.DB_Hot1_OpenState, UserData.DB_Hot2_OpenState, UserData.DB_GameDayCount));
        // Five zeros after Distinct also prove that five different tasks were chosen.
        Assert.Equal([0, 0, 0, 0, 0], UserData.DB_ToDayCatTask.Distinct().Select(id => UserData.DB_CatTaskValue(id)));

        game.Pass(TimeSpan.SecondsPerDay);
        game.Restart();
        // The two offers take turns by day, and the second one is closed again within the hour.
        Assert.Equal((false, true), (UserData.DB_Hot1_OpenState, UserData.DB_Hot2_OpenState));
        game.Pass(TimeSpan.SecondsPerHour);
        Assert.False(UserData.DB_Hot2_OpenState);
    }

    [Fact]
    public void Only_spending_is_reported()
    {
        using var played = Harness.InScene(SceneType.OrvaneHome);
        // Entering the scene may make reports of its own, so the list is emptied before the
        // changes under test.
        played.Host.Calls.Clear();

        UserData.DB_Coin += 50;
        UserData.DB_Coin -= 100;
        UserData.DB_PropsSkill(PropsSkillType.PropsSkill_3, isAddSave: true, 2);
        UserData.DB_PropsSkill(PropsSkillType.PropsSkill_3, isAddSave: true, -1);

        // Collection demands exactly these two lines in this order, so neither gain was reported.
        // Coins are reported as a positive amount, the skill as a negative change.
        Assert.Collection(played.Host.Calls,
            line => Assert.Matches(@"names:usegb\|.*values:100\|", line),
            line => Assert.Matches(@"names:useskill44\|.*values:-1\|", line));
    }
}
