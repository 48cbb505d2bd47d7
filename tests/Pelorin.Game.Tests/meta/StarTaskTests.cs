/*
 * Drives the star tasks of the map: map/decorate opens their popup, Cost spends stars on a task,
 * and a reveal then hides the map's controls for a while. Progress is held in the static StarTasks
 * and the stars in UserData.DB_NewStar; OpenTasks sets them before it opens the popup. After the
 * five tasks of a backdrop comes its chest, then the next backdrop, unless this was the last.
 */
namespace Pelorin.Game.Tests;

public class StarTaskTests
{
    [Fact]
    public void One_task_is_bought_at_a_time_whatever_is_pressed_while_its_stars_fly()
    {
        using var game = OpenTasks(stars: 30, backdrop: 0, done: 2);
        var panel = game.Shown<StarMapPanel>()!;
        // Two of the five tasks are done, which makes 40%.
        Assert.Equal("40%", panel.Linetext.Text);

        // From here on, one task is bought for 9 stars, 30 - 9 = 21. A second purchase would show
        // in both the stars and the number of tasks done.
        game.Click(panel.starMap1objList[1].Node);
        game.Press("Cost");
        game.Press("Cost");
        game.PressKey(Key.Back);
        game.RunFor(6);

        Assert.Equal((21, 3), (UserData.DB_NewStar, StarTasks.Done));
        Assert.Null(game.Shown<StarMapPanel>());
    }

    [Fact]
    public void Too_few_stars_lead_to_the_next_level()
    {
        using var game = OpenTasks(stars: 12, backdrop: 1, done: 0);

        game.Press("Cost");
        game.RunFor(2);

        Assert.NotNull(game.Shown<PlayPanel>());
        Assert.Equal((12, 0), (UserData.DB_NewStar, StarTasks.Done));
    }

    /// <summary>
    /// The stars given are exactly what the five tasks of the backdrop cost together, so the count
    /// must end at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 95)]
    [InlineData(2, 145)]
    public void Every_reveal_clears_the_map_away_and_gives_it_back(int backdrop, int cost)
    {
        using var game = OpenTasks(stars: cost, backdrop, done: 0);
        var map = LevelSceneUI.instance!;

        for (int task = 1; task <= StarTasks.TasksOnBackdrop; task++)
        {
            game.Press("Cost");
            // Waits for the reveal to begin before waiting for its end. Without this, the second
            // wait could be met at once, while the map still takes presses.
            game.RunUntil(() => !map.mapani.Node.TakesPresses);
            game.RunFor(1);
            Assert.Empty(game.Reachable);
            game.RunUntil(() => map.mapani.Node.TakesPresses);
            game.RunFor(0.5f);
            Assert.True(TopUIPanel.instance!.ui.IsLive);
            // One more piece of the scenery is live after each task, so their number equals the
            // tasks done.
            Assert.Equal(task, map.ListMapObj[backdrop].mapani.Count(piece => piece.IsLive));
            game.Press("map/decorate");
            game.RunFor(0.5f);
        }

        Assert.Equal(0, UserData.DB_NewStar);
        game.Press("Open the chest");
        game.RunFor(1);
        // Showing the box does not yet count as opening it; the press on its button does.
        Assert.False(StarTasks.ChestIsOpened);
        game.Click(game.Shown<KeyBoxPanel>()!.Parts.btObj);
        Assert.True(StarTasks.ChestIsOpened);
    }

    [Fact]
    public void The_next_backdrop_starts_bare_and_the_last_has_no_next()
    {
        using var game = OpenTasks(stars: 0, backdrop: 1, done: 5, chestOpened: true);

        game.Press("Next place");
        game.RunFor(3);

        var shown = Assert.Single(LevelSceneUI.instance!.ListMapObj, backdrop => backdrop.IsLive);
        Assert.Equal((2, 0, false), (StarTasks.Backdrop, StarTasks.Done, StarTasks.ChestIsOpened));
        Assert.DoesNotContain(shown.mapani, piece => piece.IsLive);

        (StarTasks.Done, StarTasks.ChestIsOpened) = (5, true);
        // Backdrop 2 is the last, so with its tasks done and its chest open neither the chest nor
        // the way onward is offered, and witeupdateobj is active instead.
        var panel = MyUiManager.action.OpenUI<StarMapPanel>();
        Assert.Equal((true, false, false), (panel.witeupdateobj.Active, panel.openbox.Active, panel.UnMapObj.Node.Active));
    }

    [Fact]
    public void The_counter_drops_a_star_at_a_time_and_ends_on_what_is_left()
    {
        using var game = OpenTasks(stars: 30, backdrop: 0, done: 3);
        var panel = game.Shown<StarMapPanel>()!;
        List<int> shown = [];

        game.Press("Cost");
        for (int frame = 0; frame < 150; frame++)
        {
            // Notes a value when it differs from the last one noted, so frames without a change
            // leave no trace.
            if (shown.Count == 0 || shown[^1] != panel.nowstar.Text.ToInt()) shown.Add(panel.nowstar.Text.ToInt());
            game.Step();
        }

        // The task costs 12. The press takes the first star at once, five more go singly down to
        // 24, and the counter then jumps to the 30 - 12 = 18 that are left.
        Assert.Equal([29, 28, 27, 26, 25, 24, 18], shown);
    }

    static Harness OpenTasks(int stars, int backdrop, int done, bool chestOpened = false)
    {
        var game = Harness.InScene(SceneType.OrvaneMap, () =>
        {
            UserData.DB_NewStar = stars;
            (StarTasks.Backdrop, StarTasks.Done, StarTasks.ChestIsOpened) = (backdrop, done, chestOpened);
        });
        game.Press("map/decorate");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>
    /// The first two windows differ in height alone and share one scale; the third is wider at the
    /// height of the first and gets a larger one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.1f)]
    [InlineData(1080, 2340, 1.1f)]
    [InlineData(1440, 1920, 1.37f)]
    public void The_backdrops_grow_with_the_width_of_the_window(int width, int height, float scale)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap, () => Stage.Current.WindowSize = new(width, height));

        Assert.All(LevelSceneUI.instance!.ListMapObj,
            backdrop => Assert.Equal(scale, backdrop.Scenery.Scale.X, tolerance: 0.005f));
    }
}
