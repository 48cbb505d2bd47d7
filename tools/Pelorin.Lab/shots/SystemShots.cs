/*
 * Sets up the title, the loading screen, a toast and the plain panels. No method here snaps, so
 * ShotsCommand takes one picture after each returns, and the last stretch of running time decides
 * which moment it shows.
 */
namespace Pelorin.Lab;

static class SystemShots
{
    [Shot(nameof(SceneType.OrvaneHome))]
    static void Title(Studio studio)
    {
        // A later run's title, which waits for its button: the very first run goes on into a level.
        var game = new Harness(studio.Options);
        game.RunFor(0.6f);
        game.Restart();
        game.RunFor(0.4f);
    }

    [Shot("Loading")]
    static void Loading(Studio studio)
    {
        var game = studio.Scene(SceneType.OrvaneMap);
        // Loads the map from the map itself, which is enough to bring the transition up; the
        // picture catches it 0.9 seconds in.
        Transition.LoadLevel(SceneType.OrvaneMap, isLoad: false);
        game.RunFor(0.9f);
    }

    [Shot(nameof(zynWarnUI))]
    static void Toast(Studio studio)
    {
        var game = studio.Scene(SceneType.OrvaneMap);
        zynWarnUI.Say("ADS is loading...");
        game.RunFor(0.5f);
    }

    [Shot(nameof(SettingPanel))]
    static void Settings(Studio studio) => studio.Panel<SettingPanel>();

    [Shot(nameof(LanguagePanel))]
    static void Language(Studio studio) => studio.Panel<LanguagePanel>();

    [Shot(nameof(HaoPing1Pane))]
    static void Rating(Studio studio) => studio.Panel<HaoPing1Pane>();

    [Shot(nameof(ExitPanel))]
    static void QuitLevel(Studio studio) => studio.Panel<ExitPanel>();

    [Shot(nameof(ExitGamePanel))]
    static void QuitGame(Studio studio) => studio.Panel<ExitGamePanel>();
}
