/*
 * Checks what RewardManager shows for a list of rewards on the map: code 0, the coins, flies to
 * the top bar's counter, while the other codes fill the slots in rewardItems. Lists come through
 * PayManager.Reward, which also pays them out, or straight through RewardShow. Time moves when a
 * test steps the harness, so the length of a run decides which phase is seen. Display reads a
 * static instance, so a scene has to be running before it is used.
 */
namespace Pelorin.Game.Tests;

public class RewardDisplayTests
{
    static RewardManager Display => RewardManager.instance!;

    /// <summary>
    /// A slot with an active TimeObj is read from timeText and otherwise from Text, so one sequence
    /// holds both counts such as "+3" and durations such as "60m".
    /// </summary>
    static IEnumerable<string> Labels => Display.rewardItems.Where(slot => slot.IsLive)
        .Select(slot => slot.TimeObj.Active ? slot.timeText.Text : slot.Text.Text);

    [Fact]
    public void Coins_fly_to_the_top_bar_and_the_rest_is_shown_and_then_cleared_away()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var list = new RewardControl();
        // Codes 0 and 1 come twice to show that amounts are added up: 400 + 200 = 600 coins and 2
        // + 1 = "+3". The 150 of code 12 shows as "2h", without its half hour.
        foreach (var (code, amount) in new[] { (0, 400), (1, 2), (10, 60), (0, 200), (12, 150), (1, 1) })
            list.Add(code, amount);

        PayManager.instance.Reward(list, anim: true);
        game.RunFor(1);
        Assert.Equal(["+3", "60m", "2h"], Labels);

        game.RunFor(2);
        Assert.Equal("2600", TopUIPanel.instance!.coinText.Text);
        Assert.DoesNotContain(Display.Node.Children, child => child.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_coin_lands_on_the_top_bars_counter_whether_or_not_the_bar_is_shown(bool barShown)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var bar = TopUIPanel.instance!;
        if (!barShown) bar.HideTop();
        Display.RewardShow(new() { ltype = [0], lnum = [200] });

        var nearest = new Dictionary<Node, float>();
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            foreach (var icon in Display.Node.Children.Where(child => child.Active && child != Display.mask))
            {
                float distance = Vector2.Distance(icon.WorldPosition, bar.coinTarget.WorldPosition);
                // Keeps the closest approach of each icon, since an icon that has landed is
                // switched off and can't be measured at the end.
                nearest[icon] = Math.Min(distance, nearest.GetValueOrDefault(icon, float.MaxValue));
            }
        }

        Assert.Equal(20, nearest.Count);
        Assert.All(nearest.Values, distance => Assert.True(distance < 0.05f, $"{distance} from the counter"));
    }

    [Fact]
    public void A_second_list_takes_over_and_is_shown_for_its_whole_time()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);

        // A list is cleared away within 3 seconds, and the check below comes 1 + 2 = 3 seconds
        // after this one. A clearing left over from the first list would wipe the "+4" by then.
        Display.RewardShow(new() { ltype = [1, 2, 3, 4, 5, 6], lnum = [1, 1, 1, 1, 1, 1] });
        game.RunFor(1);
        Display.RewardShow(new() { ltype = [7], lnum = [4] });
        game.RunFor(2);

        Assert.Equal(["+4"], Labels);
    }

    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 0 }, new[] { 300 })]
    public void A_list_with_nothing_for_the_slots_clears_them(int[] codes, int[] amounts)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        Display.RewardShow(new() { ltype = [1, 2, 3], lnum = [1, 1, 1] });
        game.RunFor(0.7f);

        Display.RewardShow(new() { ltype = [.. codes], lnum = [.. amounts] });
        game.RunFor(0.5f);

        Assert.Empty(Labels);
    }

    [Fact]
    public void Every_pack_of_the_shop_fits_into_the_slots()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);

        // Coins take no slot, so code 0 is left out of the count.
        Assert.All(DataShop.Instance.dDataObj.Keys, key => Assert.InRange(
            PayManager.instance.GetRewardList(key).ltype.Count(code => code != 0), 0, Display.rewardItems.Length));
    }
}
