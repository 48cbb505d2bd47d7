namespace Pelorin.Game.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void The_very_first_run_boots_into_a_level_and_later_ones_into_the_map()
    {
        using var game = new Harness();
        game.RunFor(0.6f);
        Assert.Equal(nameof(SceneType.OrvaneGame), Scenes.CurrentName);

        game.Restart();
        game.RunFor(0.6f);
        Assert.Equal(nameof(SceneType.OrvaneMap), Scenes.CurrentName);
    }

    [Fact]
    public void The_title_button_replaces_the_timed_load_with_a_level_once_a_day_and_then_with_the_map()
    {
        using var game = new Harness();
        foreach (var expected in (SceneType[])[SceneType.OrvaneGame, SceneType.OrvaneMap])
        {
            game.Restart();
            game.Step();
            game.Press("TitleButton");
            game.RunFor(0.7f);
            Assert.Equal(nameof(SceneType.OrvaneHome), Scenes.CurrentName);
            game.RunUntilIn(expected);
        }
    }

    [Fact]
    public void A_switch_loads_at_half_way_ignores_the_back_key_and_replaces_a_running_one()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        List<string> percentagesAtLoad = [];
        Transition.LoadLevel(SceneType.OrvaneGame, inLoad: () => percentagesAtLoad.Add("replaced"));
        game.RunFor(0.5f);
        Transition.LoadLevel(
            SceneType.OrvaneMap, inLoad: () => percentagesAtLoad.Add(LoadingObj.instance!.fillText.Text));

        game.PressKey(Key.Back);
        game.RunFor(1.4f);
        Assert.Equal("100%", LoadingObj.instance!.fillText.Text);
        game.RunFor(0.2f);

        Assert.Equal(["50%"], percentagesAtLoad);
        Assert.Null(LoadingObj.instance);
        Assert.Null(game.Shown<ExitGamePanel>());
    }
}
