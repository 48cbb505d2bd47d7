/*
 * Plays the level scene with random input and checks that the player is never left without
 * something to do. Each round presses something, lets a random number of frames pass and starts
 * the level again if the map was reached. After every tenth press the game runs until HasWayOn
 * agrees. The seed drives both the level and the presses, so a failing case can be repeated.
 */
namespace Pelorin.Game.Tests;

public class WayOnTests
{
    const int Presses = 250;

    /// <summary>Presses buttons, cells and the back key at random moments, and then looks for a way on.</summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    [InlineData(22, 4)]
    [InlineData(36, 118)]
    [InlineData(57, 6)]
    public void Whatever_is_pressed_the_level_scene_offers_a_way_on(int level, int seed)
    {
        using var game = Lagoon.At(level, moves: 2, seed: seed);
        var chance = new Random(seed);

        for (var press = 1; press <= Presses; press++)
        {
            PressSomething(game, chance);
            // About one press in four is followed by up to 119 frames and the others by at most
            // seven, so input also lands in the middle of animations.
            game.Step(chance.Next(4) == 0 ? chance.Next(120) : chance.Next(8));
            if (Transition.currentSceneType == SceneType.OrvaneMap) StartAgain(game, level);
            if (press % 10 == 0) game.RunUntil(() => HasWayOn(game));
            Assert.True(UserData.DB_Coin >= 0);
        }
    }

    static void PressSomething(Harness game, Random chance)
    {
        var buttons = game.Reachable.OfType<Button>().ToList();
        var cell = new Cell(chance.Next(Board.Height), chance.Next(Board.Width));
        // Numbers above six click a button, and a 2 mostly does nothing. Adding, removing or
        // reordering draws changes what every seed plays.
        switch (chance.Next(12))
        {
            case 0: game.PressKey(Key.Back); break;
            case 1: game.Host.CallBack("VideoAdCallBack"); break;
            case 2 when chance.Next(4) == 0: GameUI.instance.winstates = true; break;
            case 3: Swap((1, 2), (0, 2)); break;
            case 4 or 5 or 6: Swap(cell, cell.Up); break;
            case > 6 when buttons.Count > 0: game.Click(buttons[chance.Next(buttons.Count)].ScreenCentre); break;
        }

        void Swap(Cell from, Cell to) => game.Swipe(Screen.ToScreen(from.Position), Screen.ToScreen(to.Position), 1);
    }

    static void StartAgain(Harness game, int level)
    {
        game.RunUntilIn(SceneType.OrvaneMap);
        game.Restart();
        game.EnterLevel(level, () => UserData.DB_PassLevel = level);
    }

    /// <summary>
    /// A way on is the map, a board that takes input with moves left and no popup open, or a
    /// reachable button in a popup or the pause menu. Buttons of the top bar, or outside any popup,
    /// do not count.
    /// </summary>
    static bool HasWayOn(Harness game) => Transition.currentSceneType == SceneType.OrvaneMap
        || GameManager.instance.TakesInput && DataManager.moveStep > 0 && MyUiManager.action.GetUICount() == 0
        || game.Reachable.OfType<Button>().Any(button =>
            button.Node.FindAbove<MyUIBase>() is not (null or TopUIPanel)
                || button.Node.FindAbove<PauseMenu>() is not null);
}
