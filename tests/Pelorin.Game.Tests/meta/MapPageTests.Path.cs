/*
 * Tests the scrolling path of level buttons: the marker on the current level, which buttons
 * respond, the balloon's trip after a win, and stars and fading. Each test saves a level before
 * the map opens, lets the path settle, and then finds buttons by number through LevelButton.
 * Positions on the path are compared with those of the marker or balloon, so the checks do not
 * depend on where the view is scrolled.
 */
namespace Pelorin.Game.Tests;

// The path of levels: where it opens, how it scrolls, and what its buttons show.
partial class MapPageTests
{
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
        // Clicked before the current level, because the panel which that one opens would hide
        // whether this click did anything.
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

        // The limit on turns ends the loop if scrolling gets stuck; level 1 is then missing and
        // the last check fails.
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

        // Levels above 130 may also come into view; the set is sorted, so taking 130 drops them.
        Assert.Equal(Enumerable.Range(1, 130), seen.Take(130));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(28)]
    public void After_a_win_the_balloon_travels_to_the_new_level_and_stays_there(int passLevel)
    {
        // A win has already raised the saved level, so the balloon has to start one level below
        // it.
        using var game = Harness.InScene(SceneType.OrvaneMap, () =>
            (UserData.DB_PassLevel, GameManager.gameEndState) = (passLevel, GameEndState.Win));
        var path = LevelMapManager.instance!;
        // A few frames in, the balloon must still be waiting at the old level.
        game.Step(8);
        Assert.Equal(LevelButton(game, passLevel - 1).PlaceOnPath.Y, path.balloon.Y);

        game.RunFor(1.5f);
        float arrived = LevelButton(game, passLevel).PlaceOnPath.Y;
        Assert.Equal(arrived, path.balloon.Y);

        // Scrolling away and back updates the path, which must not send the balloon off again.
        foreach (float position in new[] { 0.4f, 0 })
        {
            path.scrollRect.NormalisedPosition = position;
            game.Step();
        }

        Assert.Equal(arrived, path.balloon.Y);
    }

    [Fact]
    public void A_button_centres_the_stars_that_it_shows_under_its_number()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap, () =>
        {
            UserData.DB_PassLevel = 5;
            // Levels 1, 2 and 3 get as many stars as their number, so one value serves as both
            // level and count.
            foreach (int stars in new[] { 1, 2, 3 }) UserData.DB_LevelStar(stars, isSave: true, stars);
        });
        game.RunFor(0.5f);

        foreach (int stars in new[] { 1, 2, 3 })
        {
            var shown = LevelButton(game, stars).starObjs.Where(star => star.Active).ToList();
            Assert.Equal(stars, shown.Count);
            // Offsets and tilts that cancel out mean the row is balanced around the middle,
            // whether it has one, two or three stars.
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

        // Any opacity from 0.1 up to but not including 1 is a button caught half faded.
        Assert.All(LevelButtons(game), button => Assert.True(button.Node.Opacity is < 0.1f or 1,
            $"Level {button.num} is a ghost of {button.Node.Opacity:0.00}."));
    }

    static Harness AtLevel(int passLevel)
    {
        var game = Harness.InScene(SceneType.OrvaneMap, () => UserData.DB_PassLevel = passLevel);
        // Lets the path scroll to its level and the buttons finish fading before a test looks at
        // them.
        game.RunFor(0.5f);
        return game;
    }

    static IEnumerable<LevelMapButton> LevelButtons(Harness game) =>
        game.Stage.Root.FindAll<LevelMapButton>().Where(button => button.IsLive);

    /// <summary>
    /// Single throws when there is no such live button or more than one, so each lookup also checks
    /// that the level appears once.
    /// </summary>
    static LevelMapButton LevelButton(Harness game, int level) =>
        LevelButtons(game).Single(button => button.num == level);
}
