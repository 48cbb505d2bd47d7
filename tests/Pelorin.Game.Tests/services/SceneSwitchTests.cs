/*
 * Checks which scene a start or the title's button leads to, and how Transition carries out a
 * switch. The save outlasts each Restart within a test, so the outcome of a run depends on the
 * runs before it.
 */
namespace Pelorin.Game.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void The_very_first_run_boots_into_a_level_and_later_ones_wait_on_the_silent_title()
    {
        using var game = new Harness();
        game.RunFor(0.6f);
        Assert.Equal(nameof(SceneType.OrvaneGame), Scenes.CurrentName);

        game.Restart();
        game.RunFor(10);
        Assert.Equal((nameof(SceneType.OrvaneHome), ""), (Scenes.CurrentName, AudioManage.currentMg));
    }

    [Fact]
    public void The_title_button_opens_a_level_at_the_first_press_of_a_day_and_then_the_map_with_the_sign_in()
    {
        using var game = new Harness();
        game.RunFor(0.6f);
        // The run above uses up the very first start. Both passes then fall on the same day: the
        // first press leads to a level, the second to the map with its sign-in panel.
        foreach (var (expected, signIn) in ((SceneType, bool)[])[(SceneType.OrvaneGame, false), (SceneType.OrvaneMap, true)])
        {
            game.Restart();
            game.Step();
            game.Press("Play");
            game.RunFor(0.7f);
            // The title is still the current scene 0.7 seconds after the press, as a switch loads
            // only part way through.
            Assert.Equal(nameof(SceneType.OrvaneHome), Scenes.CurrentName);
            game.RunUntilIn(expected);
            game.RunFor(3);
            Assert.Equal(signIn, game.Shown<SignDayPanel>() is not null);
        }
    }

    [Fact]
    public void A_switch_loads_at_half_way_ignores_the_back_key_and_replaces_a_running_one()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        List<string> percentagesAtLoad = [];
        // This switch is replaced after half a second, before its load, so "replaced" must not
        // turn up in the list.
        Transition.LoadLevel(SceneType.OrvaneGame, inLoad: () => percentagesAtLoad.Add("replaced"));
        game.RunFor(0.5f);
        Transition.LoadLevel(
            SceneType.OrvaneMap, inLoad: () => percentagesAtLoad.Add(LoadingObj.instance!.fillText.Text));

        game.PressKey(Key.Back);
        game.RunFor(1.4f);
        Assert.Equal("100%", LoadingObj.instance!.fillText.Text);
        // The replacement counts its time from its own start: at 1.4 seconds it is full, and by
        // 1.6 its loading object is gone.
        game.RunFor(0.2f);

        Assert.Equal(["50%"], percentagesAtLoad);
        Assert.Null(LoadingObj.instance);
        Assert.Null(game.Shown<ExitGamePanel>());
    }
}
