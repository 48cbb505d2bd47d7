/*
 * Checks buying, selling and viewing fish on the map, and the saved text that records who is
 * owned. WithFish writes the owned fish before the map scene opens, and the tests then act through
 * buttons or directly on the map. They compare the live tank with the saved entries, sometimes
 * after a restart. A new save holds 800 fish coins, which the expected balances rely on.
 */
namespace Pelorin.Game.Tests;

public partial class AquariumTests
{
    static LevelSceneUI Map => LevelSceneUI.instance!;

    [Fact]
    public void A_bought_fish_takes_the_lowest_free_slot_and_is_still_there_after_a_restart()
    {
        using var game = WithFish(new(0, 0), new(0, 2));

        Press(game, "Fish shop", "Guide", "Buy");

        Assert.Equal((0, LevelSceneUI.PathPage), (UserData.DB_FishCoin, Map.lastIndex));
        Assert.True(TopUIPanel.instance!.ui.IsLive);
        game.Restart();
        game.Enter(SceneType.OrvaneMap);
        // Slots 0 and 2 were taken, so the purchase gets slot 1. The tank keeps the order of
        // purchase, not of slots.
        Assert.Equal(["Fish,0,0", "Fish,0,2", "Fish,0,1"], Map.Tank.FishItems.Select(fish => fish.Record.Name));
    }

    /// <summary>
    /// The first case is one coin short of the price of 800; the second has the coins but no slot
    /// left.
    /// </summary>
    [Theory]
    [InlineData(799, 0)]
    [InlineData(800, OwnedFish.SlotsOfSpecies)]
    public void Without_the_coins_or_a_free_slot_nothing_is_bought_or_charged(int coins, int owned)
    {
        using var game = WithFish([.. Enumerable.Range(0, owned).Select(slot => new OwnedFish(0, slot))]);
        UserData.DB_FishCoin = coins;

        Press(game, "Fish shop", "Guide", "Buy");

        Assert.True(game.Shown<BuyFishWarnPanel>()!.warnText.IsLive);
        Assert.Equal((coins, owned), (UserData.DB_FishCoin, OwnedFish.All.Count()));
    }

    [Fact]
    public void Selling_pays_half_and_leaves_a_fish_with_a_longer_name_alone()
    {
        using var game = WithFish(new(1, 1), new(1, 10));

        Press(game, "map/food", "Sell", "Sell");

        // "Fish,1,1" is also the beginning of "Fish,1,10", so removing it as loose text would
        // damage the other entry.
        Assert.Equal("-Fish,1,10", Prefs.GetString("allfishname"));
        Assert.Equal(800 + 500, UserData.DB_FishCoin);
        Assert.Single(Map.Tank.FishItems);
        Press(game, "map/food");
        Assert.Equal("Fish,1,10", Map.currentYuItem!.Record.Name);
    }

    [Fact]
    public void A_sale_leaves_the_entries_of_other_fish_as_they_were()
    {
        // The two equal entries are deliberate: removing another fish must not merge or drop
        // duplicates.
        using var game = WithFish(new(0, 0), new(1, 0), new(1, 0));

        new OwnedFish(0, 0).Forget();

        Assert.Equal("-Fish,1,0-Fish,1,0", Prefs.GetString("allfishname"));
    }

    [Fact]
    public void The_fish_view_shows_the_fish_as_it_was_when_it_came_to_the_front()
    {
        using var game = WithFish(new OwnedFish(0, 0));
        Press(game, "map/food", "Feed");

        Wait(game, seconds: 1000);

        // The record turns hungry with the clock, while the open view keeps the state it was
        // given.
        Assert.Equal((true, false), (Map.Tank.FishItems[0].Record.IsHungry, Map.FishView.weiyuok.Active));
    }

    [Fact]
    public void The_fish_view_closes_once_and_says_so_only_then()
    {
        using var game = WithFish(new OwnedFish(0, 0));
        Press(game, "map/food");

        Assert.True(Map.CloseYu2());
        Assert.False(Map.CloseYu2());
    }

    [Fact]
    public void The_back_key_over_a_fish_in_front_asks_to_quit_like_anywhere_on_the_map()
    {
        using var game = WithFish(new OwnedFish(0, 0));
        Press(game, "map/food");

        game.PressKey(Key.Back);
        game.RunFor(0.5f);

        Assert.NotNull(game.Shown<ExitGamePanel>());
        Assert.NotNull(Map.currentYuItem);
    }

    [Fact]
    public void Counted_fish_of_an_old_save_are_named_once()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap, () => UserData.DB_FishCount(3, 2, isAddSave: true));

        // The first visit has already turned the count into names; a second one must not add them
        // again.
        game.Restart();
        game.Enter(SceneType.OrvaneMap);

        Assert.Equal([new OwnedFish(3, 0), new OwnedFish(3, 1)], OwnedFish.All);
    }

    static Harness WithFish(params OwnedFish[] fish) => Harness.InScene(SceneType.OrvaneMap, () =>
    {
        // Runs before the additions, so that the tank holds just the fish passed in, in that
        // order.
        OwnedFish.initfishdataChongzhi();
        foreach (var one in fish) one.addNewFish();
    });

    static void Press(Harness game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Press(button);
            // Gives panels and page turns a second to finish before the next button is looked for.
            game.RunFor(1);
        }
    }

    /// <summary>Moves the clock, and lets the map notice.</summary>
    static void Wait(Harness game, int seconds)
    {
        game.Options.Time.Advance(TimeSpan.FromSeconds(seconds));
        game.RunFor(15);
    }
}
