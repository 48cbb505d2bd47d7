/*
 * Covers hunger in the aquarium: which fish ask for food, how the fish view passes from one to the
 * next, and how feedings count towards a daily task. The tests share one pattern: WithFish opens
 * the map with a chosen set of fish, Press works the buttons, and Wait moves the clock far enough
 * for hunger or midnight to arrive. Results are read from the live map, so the order of presses
 * and waits matters.
 */
namespace Pelorin.Game.Tests;

// Hungry fish, the food that they ask for, and the feeding task.
partial class AquariumTests
{
    [Fact]
    public void A_fish_bought_on_the_open_map_asks_for_food_from_the_next_visit_on()
    {
        using var game = WithFish(new OwnedFish(1, 0));
        game.RunFor(1);
        Press(game, "Fish shop", "Guide", "Buy");
        // A purchase is appended, so the last item is the new fish.
        var bought = Map.Tank.FishItems[^1];
        Assert.True(Map.Tank.getweiyuyoumeiyou() && Map.downweiyutip.Active);

        game.RunFor(30);
        Assert.Null(bought.Node.Find("elemobj"));

        game.ReturnAfter(TimeSpan.Zero);
        // The fish owned at the start is of species 1, so species 0 singles out the bought one.
        game.RunUntil(() => Map.Tank.FishItems.Exists(fish =>
            fish.Record.Species == 0 && fish.Node.Find("elemobj") is not null));
    }

    [Fact]
    public void Next_calls_the_other_hungry_fish_and_both_are_hungry_again_after_a_thousand_seconds()
    {
        using var game = WithFish(new(0, 0), new(3, 0));

        Press(game, "map/food", "Feed", "Next");
        game.RunFor(2);
        Assert.Equal(3, Map.currentYuItem!.Record.Species);
        Press(game, "Feed");
        game.Press("Close");
        Assert.All(OwnedFish.All, fish => Assert.Equal(2, fish.Level));

        // With the 15 seconds that Wait runs, 975 seconds pass here, just under the thousand. The
        // next wait adds 45 more and crosses it.
        Wait(game, seconds: 960);
        Assert.False(Map.downweiyutip.Active);
        Assert.All(Map.Tank.FishItems, fish =>
            Assert.Equal(FishItem.SwimmingScale, fish.Node.Scale.X, tolerance: 0.001f));
        Wait(game, seconds: 30);
        Assert.True(Map.downweiyutip.Active);
    }

    [Fact]
    public void A_fish_that_is_tapped_while_the_next_is_awaited_keeps_the_front()
    {
        using var game = WithFish(new(0, 0), new(1, 0), new(2, 0));
        Press(game, "map/food", "Feed", "Next");

        // Press has run one second since Next, so this tap comes before the called fish has
        // arrived.
        Map.Tank.FishItems[2].zheng();
        game.RunFor(3);

        Assert.Equal(2, Map.currentYuItem!.Record.Species);
        Assert.True(Map.Tank.FishItems[1].Node.Scale.X < 1);
    }

    [Fact]
    public void A_feeding_task_pays_once_a_day_and_is_back_at_midnight()
    {
        using var game = WithFish();
        Feed(3);
        int coins = UserData.DB_Coin;
        Press(game, "map/tasks");
        var rows = game.Shown<RenwuPanel>()!.Myfishrenwu;
        // A row stops at its goal: three feedings read as 1/1 but 3/5.
        Assert.Equal(["1/1", "3/5", "3/10"], rows.Select(row => row.lineText.Text));

        Press(game, "Claim");
        Feed(1);
        // A second claim on the same day must add nothing to the 50 coins.
        rows[0].clickR();

        Assert.Equal(coins + 50, UserData.DB_Coin);
        // The last digit is left open because the presses have used up a few seconds.
        Assert.StartsWith("14:59:5", rows[0].BtCliamText.Text);
        Assert.Equal([1, 4, 4], FeedingTask.All.Select(task => task.Feedings));
        Assert.False(Map.tiphongdianrenwufish.Active);
        Wait(game, seconds: 15 * 3600);
        Assert.True(rows[0].ok.Active && Map.tiphongdianrenwufish.Active);

        static void Feed(int times)
        {
            for (int i = 0; i < times; i++) FeedingTask.CountFeeding();
        }
    }
}
