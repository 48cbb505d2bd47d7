/*
 * Checks how goals are counted, shown and met, and how many goal items the refills still owe. Many
 * tests call Hud.RefreshTargetNumber_FlyEnd directly, the call that counts an item on arrival, so
 * no match has to be played. A second goal that stays unmet, such as A:9, keeps the level from
 * being won in the middle of a test.
 */
namespace Pelorin.Game.Tests;

public class GoalTests
{
    const string Pieces = """
        B C A D
        A A B A
        C D C B
        """;

    static GameUI Hud => GameUI.instance;

    [Fact]
    public void The_win_starts_in_the_count_that_meets_the_last_goal()
    {
        using var game = Harness.Level("goals: A:1 B:2\n" + Pieces);

        // The second A finds its goal already met and C has no goal, so one B is still missing.
        // The next call must set isWin itself, since no frame runs before the check.
        foreach (var key in new[] { "A", "A", "B", "C" }) Hud.RefreshTargetNumber_FlyEnd(key);
        Assert.False(Hud.isWin);

        Hud.RefreshTargetNumber_FlyEnd("B");
        Assert.True(Hud.isWin);
    }

    [Fact]
    public void A_single_goal_counts_nothing_but_its_own_items()
    {
        using var game = Harness.Level("kind: barrels\ncount: 2\n" + Pieces);

        // Four keys are reported, but only one of them may lower the count, from 2 to 1.
        foreach (var key in new[] { Keys.Net, Keys.Ink, Keys.Seagrass, "" }) Hud.RefreshTargetNumber_FlyEnd(key);

        Assert.Equal(1, game.GoalLeft());
    }

    [Fact]
    public void The_goal_banner_shows_the_goal_and_its_count_and_nothing_more()
    {
        using var game = Harness.Level("kind: barrels\ncount: 6\n" + Pieces);

        game.RunUntil(() => Hud.Banner.Node.IsLive);

        // Empty labels are ignored; the goal's count must be the only text on the banner.
        Assert.Equal(["6"], Hud.Banner.Node.FindAll<Label>().Select(label => label.Text).Where(text => text != ""));
    }

    [Theory]
    [InlineData("kind: ink")]
    [InlineData("kind: barrels")]
    public void A_single_goal_is_not_lowered_by_the_covers_that_a_match_breaks(string kind)
    {
        // LoadLevel leaves the written "A A A" in place until CheckObj removes it. The match
        // strips one layer from the covers above it: NTS1 becomes NTS and NTS disappears, while
        // the goal stays at 9.
        using var game = Harness.LoadLevel($"{kind}\ncount: 9\n[pieces]\nB C D\nA A A\n[covers]\nNTS1 . NTS\n. . .");

        RemoveManager.instance.CheckObj(Board.Pieces[0, 0]!);
        game.RunFor(1);

        Assert.Equal(("NTS", null, 9), (game.CoverAt(1, 0), game.CoverAt(1, 2), game.GoalLeft()));
    }

    [Fact]
    public void A_met_goal_that_grows_shows_its_number_again()
    {
        using var game = Harness.Level("goals: NDC1:1 A:9\n" + Pieces);
        var goal = Hud.newtargetObjList[0];

        // One item meets the goal, so the tick replaces the number. Adding 4 must reverse that and
        // show "4".
        Hud.RefreshTargetNumber_FlyEnd(Keys.Seagrass);
        Assert.Equal((true, false), (goal.yesObj.Active, goal.numberText.IsLive));

        Hud.TargetAdd(Keys.Seagrass, 4);
        Assert.Equal((false, true, "4"), (goal.yesObj.Active, goal.numberText.IsLive, goal.numberText.Text));
    }

    [Fact]
    public void A_met_goals_leftovers_leave_the_board_uncounted()
    {
        using var game = Harness.Level("""
            goals: NBS1:1 F:9
            NBS2 B C NBS1
            A    A B A
            """);

        // Meeting the gem goal clears both the gem and the gem stone from the board within 0.2
        // seconds, and the goal stays at 0 instead of going below it.
        Hud.RefreshTargetNumber_FlyEnd(Keys.Gem);
        game.RunFor(0.2f);

        Assert.Equal((0, 0, 0), (game.CountOf(Keys.Gem), game.CountOf(Keys.GemStone), game.GoalLeft(Keys.Gem)));
    }

    [Fact]
    public void Refills_owe_only_what_the_board_lacks()
    {
        using var game = Harness.LoadLevel("""
            goals: NJD:5 NPIG:1 NHP1:4 NE:6
            NJD NPIG NPIG NHP2
            NJD NE   .    .
            """);

        // Two NJD on the board leave 3 of 5 to come, two NPIG against a goal of 1 give 0 and not
        // -1, and NHP2 counts towards NHP1, leaving 3 of 4. The NE on the board is not deducted:
        // iNeCount is the full 6.
        var level = LevelManager.instance;
        Assert.Equal((3, 0, 3, 6), (level.iAddJD, level.iAddNPIG, level.iAddNHP1, level.iNeCount));
    }

    [Fact]
    public void Every_piece_that_can_be_a_goal_has_a_picture()
    {
        using var game = Harness.Level(Pieces);
        var goals = DataGameObj.Instance.dDataObj.Keys.Select(key => PieceKind.Of(key).GoalKey).Where(key => key != "");

        Assert.All(goals, key => Assert.NotEqual(Vector2.Zero, GoalPictures.Of(key).Size));
    }
}
