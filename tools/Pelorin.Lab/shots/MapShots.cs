/*
 * Pictures the map and the panels opened from it, at chosen points of a player's progress. Map
 * writes the progress, enters the scene and lets it settle; most shots start there and then press
 * buttons. The local Press also waits after pressing, so that what it opened has time to appear,
 * while Harness.Press is called directly where a strip must begin at once.
 */
namespace Pelorin.Lab;

static class MapShots
{
    [Shot(nameof(SceneType.OrvaneMap))]
    static void Path(Studio studio)
    {
        (int, int, int, int)[] stages = [(1, 0, 0, 0), (8, 0, 5, 1), (500, 1, 5, 6), (1250, 2, 5, 12)];
        // Every stage enters the map anew, as the progress is written before the scene starts.
        foreach (var (level, backdrop, pieces, fish) in stages)
        {
            Map(studio, level, backdrop, pieces, fish);
            studio.Snap("level-" + level.Text());
        }
    }

    [Shot("OrvaneMap-places")]
    static void Places(Studio studio) => Press(Map(studio, backdrop: 1), "Places");

    [Shot("OrvaneMap-shop")]
    static void Shop(Studio studio) => Press(Map(studio), "Fish shop");

    [Shot("OrvaneMap-fish")]
    static void SingleFish(Studio studio)
    {
        var game = Map(studio, fish: 4);
        // Waits longer than the usual second before the picture and the press on Feed.
        Press(game, "map/food", seconds: 2.5f);
        studio.Snap();
        game.Press("Feed");
        studio.Strip(game, frames: 8, secondsApart: 0.3f, suffix: "feeding");
    }

    [Shot("OrvaneMap-species")]
    static void Species(Studio studio)
    {
        var game = Map(studio);
        // The sheet lies over the map and its flat colour hides it, so that only the fish are
        // seen.
        var sheet = Stage.Current.Root.Adopt(Canvas.Create("Species", SortOrder.Toasts));
        sheet.Flat(Colour.Hex(0x1484CC), 0, 0, Canvas.Width, Canvas.Height);
        List<Rig> rigs = [];
        // Three to a row: index 4 gives x = 1 × 245 - 245 = 0 and y = 480 - 1 × 320 = 160.
        foreach (var (index, species) in FishSpecies.All.Index())
            rigs.Add(sheet.Child("Fish", index % 3 * 245 - 245, 480 - index / 3 * 320).Add(species.NewRig()).Scaled(0.75f));
        foreach (string clip in new[] { "ce_1", "foodfish" })
        {
            rigs.ForEach(rig => rig.Play(clip));
            studio.Strip(game, frames: 4, secondsApart: 0.55f, suffix: clip);
        }
    }

    [Shot("OrvaneMap-reveal")]
    static void Reveal(Studio studio)
    {
        var game = Map(studio, pieces: 1);
        Press(game, "map/decorate");
        // No wait here, so the strip catches the reveal from its start and follows it for 12 ×
        // 0.45, or 5.4 seconds.
        game.Press("Cost");
        studio.Strip(game, frames: 12, secondsApart: 0.45f);
    }

    [Shot(nameof(StarMapPanel))]
    static void StarTaskPanel(Studio studio)
    {
        // With five pieces done, the opened flag separates "chest" from "next", and backdrop 2 in
        // place of 0 gives "complete".
        foreach (var (name, backdrop, pieces, opened) in new[]
            { ("tasks", 0, 2, false), ("chest", 0, 5, false), ("next", 0, 5, true), ("complete", 2, 5, true) })
        {
            var game = Map(studio, backdrop: backdrop, pieces: pieces);
            // Has to be set before the press that opens the panel.
            StarTasks.ChestIsOpened = opened;
            Press(game, "map/decorate");
            studio.Snap(name);
        }
    }

    [Shot(nameof(BuyFishWarnPanel))]
    static void Purchase(Studio studio) => Press(studio.Panel<BuyFishWarnPanel>(null, 2), "Buy");

    [Shot(nameof(SaleFishWarnPanel))]
    static void Sale(Studio studio)
    {
        var game = Map(studio, fish: 1);
        Press(game, "map/food");
        Press(game, "Sell");
    }

    [Shot(nameof(RenwuPanel))]
    static void FeedingTasks(Studio studio) => studio.Panel<RenwuPanel>(() =>
    {
        for (int feedings = 0; feedings < 6; feedings++) FeedingTask.CountFeeding();
        // The key ends in today's date, so the flag counts for the current day.
        Prefs.SetFlag("todayfishrenwudb1" + Ulti.GetNowTime_Day(), true);
    });

    static Harness Map(Studio studio, int level = 60, int backdrop = 0, int pieces = 5, int fish = 0)
    {
        var game = studio.Scene(SceneType.OrvaneMap, () =>
        {
            (UserData.DB_PassLevel, UserData.DB_NewStar) = (level, 24);
            (StarTasks.Backdrop, StarTasks.Done) = (backdrop, pieces);
            // Passed levels get 2, 3 and 1 stars in turn, so all three ratings appear; at level 1
            // nothing is written.
            for (int passed = 1; passed < level; passed++) UserData.DB_LevelStar(passed, isSave: true, 1 + passed % 3);
            // Gives one fish of each of the first species, so 4 means species 0 to 3.
            for (int species = 0; species < fish; species++) new OwnedFish(species, 0).addNewFish();
        });
        game.RunFor(1.6f);
        return game;
    }

    static void Press(Harness game, string button, float seconds = 1)
    {
        game.Press(button);
        game.RunFor(seconds);
    }
}
