/*
 * Tests the map as a set of pages turned by swipes and tabs, with the fish shop's list, the
 * catfish notice and the rewards that fly in. Several tests change the saved fish coins after the
 * map has opened: the shop shows the new number only if its page was set up again. Gestures and
 * tabs are followed by running time where a page needs to come to rest.
 */
namespace Pelorin.Game.Tests;

public partial class MapPageTests
{
    /// <summary>
    /// A screen point clear of buttons, where a swipe or wheel turn can start without pressing
    /// anything.
    /// </summary>
    static readonly Vector2 OpenWater = new(250, 800);

    static LevelSceneUI Map => LevelSceneUI.instance!;

    /// <summary>
    /// A drag of 100 is too short and snaps back to the path; 300 turns one page, and the sign
    /// decides which way.
    /// </summary>
    [Theory]
    [InlineData(-100, LevelSceneUI.PathPage)]
    [InlineData(-300, LevelSceneUI.ShopPage)]
    [InlineData(300, LevelSceneUI.PlacesPage)]
    public void A_swipe_turns_one_page_or_snaps_back_and_sets_the_page_up(float distance, int page)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        UserData.DB_FishCoin = 1234;

        game.Swipe(new(540, 800), new(540 + distance, 800));
        game.RunFor(1);

        // Three pages share a scroll range of 0 to 1, so neighbours lie half a unit apart.
        Assert.Equal(page / 2f, Map.levelScrollView.scrollRect.NormalisedPosition, tolerance: 0.0001f);
        Assert.Equal(page == LevelSceneUI.PathPage, TopUIPanel.instance!.ui.IsLive);
        Assert.Equal(page == LevelSceneUI.PathPage, Map.Tank.IsLive);
        Assert.Equal(page == LevelSceneUI.ShopPage, Map.Shop.fishCountText.Text == "1234");
    }

    [Fact]
    public void A_tab_sets_its_page_up_again_when_it_is_pressed_on_that_page()
    {
        using var game = MapVisit.Start();
        game.Use("Fish shop");

        // Changed while the shop is already open, so only a fresh set-up can bring the number onto
        // the page.
        UserData.DB_FishCoin = 1234;
        game.Use("Fish shop");

        Assert.Equal("1234", Map.Shop.fishCountText.Text);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void The_catfish_tells_when_it_wakes_and_then_keeps_quiet(int passLevel, bool tells)
    {
        using var game = MapVisit.Start(() => UserData.DB_PassLevel = passLevel);

        game.Use("features/cat");

        Assert.Equal(tells, game.Shown<CatWarnPanel>() is not null);
    }

    [Fact]
    public void A_list_scrolls_within_its_page_and_a_swipe_across_it_brings_the_top_bar_back()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        game.Press("Fish shop");
        game.RunFor(1);
        var firstRow = Map.Shop.yuBuyItems[0].Node;
        var before = firstRow.WorldPosition;

        // Mostly upright, so the list takes the drag and its slight sideways part must not move
        // the page.
        game.Swipe(OpenWater, OpenWater + new Vector2(60, 500));
        Assert.True(firstRow.WorldPosition.Y > before.Y + 2);
        Assert.Equal(before.X, firstRow.WorldPosition.X);

        // Mostly sideways from the same point, so the page turns back to the path, where the top
        // bar is shown.
        game.Swipe(OpenWater, OpenWater + new Vector2(500, 60));
        Assert.True(TopUIPanel.instance!.ui.IsLive);
    }

    /// <summary>
    /// Three boosters give three icons, an amount of 500 flies as a single one, and nothing gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Reward07, 3, 3)]
    [InlineData(RewardType.Reward00, 500, 1)]
    [InlineData(RewardType.Reward01, 0, 0)]
    public void Boosters_and_lives_fly_in_one_by_one(RewardType reward, int count, int icons)
    {
        using var game = AtLevel(1);
        Dictionary<Node, int> firstFrame = [];

        Map.FlySkillReward((int)reward, count);
        for (int frame = 0; frame < 200; frame++)
        {
            // TryAdd keeps the first frame in which an icon was seen and ignores later sightings.
            foreach (var icon in Map.propObj.Children) firstFrame.TryAdd(icon, frame);
            game.Step();
        }

        Assert.Equal(icons, firstFrame.Count);
        int interval = (int)MathF.Round(0.6f / Clock.FrameSeconds);
        // With one icon or none there are no pairs, and the check passes without comparing
        // anything.
        Assert.All(firstFrame.Values.Zip(firstFrame.Values.Skip(1)), pair => Assert.Equal(interval, pair.Second - pair.First));
        // Icons must also be removed once they have landed, within the 200 frames.
        Assert.Empty(Map.propObj.Children);
    }
}
