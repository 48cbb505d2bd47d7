/*
 * Checks that a won level feeds the day's star and win tasks, and that their counts are back at
 * zero a day later.
 */
namespace Pelorin.Game.Tests;

public class CatTaskTests
{
    [Fact]
    public void A_win_counts_for_todays_star_and_win_tasks_until_the_next_day()
    {
        using var game = WinTests.Won(12, prepare: () => UserData.DB_ToDayCatTask = ["1", "2", "4", "7", "8"]);
        game.RunUntil(() => GameUI.instance.zynWinPanel.IsLive, mostSeconds: 120);

        int stars = DataManager.star;
        // Ids 1 and 2 hold the stars, 7 and 8 the win; 4 stays at zero though chosen.
        Assert.Equal([stars, stars, 0, 0, 0, 0, 1, 1, 0, 0], Enumerable.Range(1, 10).Select(id => UserData.DB_CatTaskValue(id.Text())));

        game.ReturnAfter(TimeSpan.FromDays(1));
        Assert.All(UserData.DB_ToDayCatTask, id => Assert.Equal(0, UserData.DB_CatTaskValue(id)));
    }
}
