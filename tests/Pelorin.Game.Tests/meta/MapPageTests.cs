namespace Pelorin.Game.Tests;

public class MapPageTests
{
    static readonly Vector2 OpenWater = new(250, 800);

    static LevelSceneUI Map => LevelSceneUI.instance!;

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

        game.Swipe(OpenWater, OpenWater + new Vector2(60, 500));
        Assert.True(firstRow.WorldPosition.Y > before.Y + 2);
        Assert.Equal(before.X, firstRow.WorldPosition.X);

        game.Swipe(OpenWater, OpenWater + new Vector2(500, 60));
        Assert.True(TopUIPanel.instance!.ui.IsLive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_saved_level_below_the_first_reads_as_the_first(int saved)
    {
        using var game = AtLevel(saved);

        Assert.Equal(1, UserData.DB_PassLevel);
        Assert.Equal(LevelButton(game, 1).PlaceOnPath, LevelMapManager.instance!.mapPassBtWarnImg.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(500)]
    [InlineData(1250)]
    [InlineData(6000)]
    public void The_path_opens_on_the_current_level_and_only_levels_up_to_it_can_be_chosen(int passLevel)
    {
        using var game = AtLevel(passLevel);
        var current = LevelButton(game, passLevel);

        Assert.Equal(passLevel.Text(), current.text.Text);
        Assert.Equal(current.PlaceOnPath, LevelMapManager.instance!.mapPassBtWarnImg.Position);
        game.Click(LevelButton(game, passLevel + 1).image.Node);
        Assert.Null(game.Shown<PlayPanel>());
        game.Click(current.image.Node);
        Assert.NotNull(game.Shown<PlayPanel>());
        Assert.Equal(passLevel, UserData.DB_SelectLevel);
    }

    [Fact]
    public void Scrolling_down_to_the_first_level_passes_every_level_once_and_in_order()
    {
        using var game = AtLevel(130);
        SortedSet<int> seen = [];

        for (int turn = 0; turn < 200 && !seen.Contains(1); turn++)
        {
            game.Wheel(OpenWater, notchesUp: -1);
            game.Step(4);
            int[] shown =
            [
                .. LevelButtons(game).Where(button => button.Node.Opacity > 0)
                    .OrderBy(button => button.PlaceOnPath.Y).Select(button => button.num),
            ];
            Assert.Equal(Enumerable.Range(shown[0], shown.Length), shown);
            seen.UnionWith(shown);
        }

        Assert.Equal(Enumerable.Range(1, 130), seen.Take(130));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(28)]
    public void After_a_win_the_balloon_travels_to_the_new_level_and_stays_there(int passLevel)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap, () =>
            (UserData.DB_PassLevel, GameManager.gameEndState) = (passLevel, GameEndState.Win));
        var path = LevelMapManager.instance!;
        game.Step(8);
        Assert.Equal(LevelButton(game, passLevel - 1).PlaceOnPath.Y, path.balloon.Y);

        game.RunFor(1.5f);
        float arrived = LevelButton(game, passLevel).PlaceOnPath.Y;
        Assert.Equal(arrived, path.balloon.Y);

        foreach (float position in new[] { 0.4f, 0 })
        {
            path.scrollRect.NormalisedPosition = position;
            game.Step();
        }

        Assert.Equal(arrived, path.balloon.Y);
    }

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
            foreach (var icon in Map.propObj.Children) firstFrame.TryAdd(icon, frame);
            game.Step();
        }

        Assert.Equal(icons, firstFrame.Count);
        int interval = (int)MathF.Round(0.6f / Clock.FrameSeconds);
        Assert.All(firstFrame.Values.Zip(firstFrame.Values.Skip(1)), pair => Assert.Equal(interval, pair.Second - pair.First));
        Assert.Empty(Map.propObj.Children);
    }

    [Fact]
    public void A_button_centres_the_stars_that_it_shows_under_its_number()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap, () =>
        {
            UserData.DB_PassLevel = 5;
            foreach (int stars in new[] { 1, 2, 3 }) UserData.DB_LevelStar(stars, isSave: true, stars);
        });
        game.RunFor(0.5f);

        foreach (int stars in new[] { 1, 2, 3 })
        {
            var shown = LevelButton(game, stars).starObjs.Where(star => star.Active).ToList();
            Assert.Equal(stars, shown.Count);
            Assert.Equal(0, shown.Sum(star => star.X), 3);
            Assert.Equal(0, shown.Sum(star => star.Angle), 3);
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(136)]
    [InlineData(500)]
    public void A_path_at_rest_shows_each_button_whole_or_not_at_all(int passLevel)
    {
        using var game = AtLevel(passLevel);

        Assert.All(LevelButtons(game), button => Assert.True(button.Node.Opacity is < 0.1f or 1,
            $"Level {button.num} is a ghost of {button.Node.Opacity:0.00}."));
    }

    static Harness AtLevel(int passLevel)
    {
        var game = Harness.InScene(SceneType.OrvaneMap, () => UserData.DB_PassLevel = passLevel);
        game.RunFor(0.5f);
        return game;
    }

    static IEnumerable<LevelMapButton> LevelButtons(Harness game) =>
        game.Stage.Root.FindAll<LevelMapButton>().Where(button => button.IsLive);

    static LevelMapButton LevelButton(Harness game, int level) =>
        LevelButtons(game).Single(button => button.num == level);
}
