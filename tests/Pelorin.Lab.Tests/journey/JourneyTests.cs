/*
 * Tests long play through the game's screens, by a Journey that wins levels and a Monkey that runs
 * for a set game time, and the Watch that stops a game gone wrong. The Watch tests start from
 * OnTheMap, spoil one thing and expect the next run to throw.
 */
using Pelorin.Engine;

namespace Pelorin.Lab.Tests;

public class JourneyTests
{
    [Fact]
    public void A_player_from_the_first_start_wins_twenty_levels_and_tries_the_map_on_the_way()
    {
        var journey = new Journey(seed: 6);
        var result = journey.Run(levels: 20);

        Assert.True(result.Errors == 0, result.Trouble);
        // The pass level is the one to play next, so twenty wins from level 1 give 21.
        Assert.Equal(21, result.PassLevel);
        Assert.True(journey.Restarts > 0);
        string[] seen = ["PlayPanel", "zynWinPanel", "StarBoxPanel", "LevelBoxPanel", "SignDayPanel", "RenwuPanel"];
        // Superset takes the required names first; further panels are allowed.
        Assert.Superset(seen.ToHashSet(), result.Panels.ToHashSet());
    }

    [Fact]
    public void A_monkey_comes_through_ten_game_minutes()
    {
        var result = new Monkey(seed: 3).Run(TimeSpan.FromMinutes(10));

        Assert.True(result.Errors == 0, result.Trouble);
    }

    [Fact]
    public void A_balance_below_zero_stops_the_game()
    {
        var game = OnTheMap();
        UserData.DB_FishCoin = -1;

        var problem = Assert.Throws<HarnessException>(() => game.RunFor(1));
        Assert.Contains("fish food -1", problem.Message);
    }

    [Fact]
    public void A_screen_with_nothing_to_press_stops_the_game()
    {
        var game = OnTheMap();
        var cover = Stage.Current.Root.Adopt(Canvas.Create("Cover", SortOrder.Toasts));
        cover.Curtain("Blocker").Add(new PressArea());

        // Half the limit must pass quietly; the full span after it brings the wait to one and a
        // half times the limit.
        game.RunFor(Watch.DeadEndSeconds / 2);
        var problem = Assert.Throws<HarnessException>(() => game.RunFor(Watch.DeadEndSeconds));
        Assert.Contains("No way on", problem.Message);
    }

    static Harness OnTheMap()
    {
        var game = Harness.InScene(SceneType.OrvaneMap, () => UserData.DB_PassLevel = 30);
        new Watch().Follow(game);
        // Runs before the test changes anything, so that a later exception comes from that change.
        game.RunFor(2);
        return game;
    }
}
