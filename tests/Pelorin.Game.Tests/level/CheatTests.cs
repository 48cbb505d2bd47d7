/*
 * Checks that the developer keys and the debug overlay work only in a debug run, and that they
 * respect the pause after a release and text fields. The tests load level 22 with the debug
 * argument, press keys and read the results from UserData, DataManager and GameUI.
 */
namespace Pelorin.Game.Tests;

public class CheatTests
{
    [Theory]
    [InlineData(false, 5, 20, 0)]
    [InlineData(true, 4, 1, 1)]
    public void The_keys_and_the_overlay_need_the_debug_flag(bool debug, int lives, int moves, int colourBombs)
    {
        // IsSwitchedOn is set in both cases, so only the debug argument makes the difference. With
        // it, L takes a life (5 to 4), M leaves one move (20 to 1), and C with the tap adds one
        // colour bomb.
        using var game = Lagoon.At(22, prepare: () => GameDebug.IsSwitchedOn = true, debug: debug);

        foreach (var key in new[] { Key.L, Key.M, Key.C }) game.PressKey(key);
        game.Tap((2, 2));

        Assert.Equal(debug, game.Shown<GameDebug>() is not null);
        Assert.Equal((lives, moves, colourBombs),
            (UserData.GetUserLoveCount(), DataManager.moveStep, Lagoon.SpecialsOf(SkillType.C_SKILL)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stray_Q_loses_the_level_only_under_the_debug_flag(bool debug)
    {
        using var game = Lagoon.At(22, debug: debug);

        foreach (var key in new[] { Key.W, Key.Q }) game.PressKey(key);
        game.RunFor(0.5f);

        Assert.Equal((debug, debug), (GameUI.instance.IsLost, GameManager.instance.wait));
    }

    [Fact]
    public void The_keys_wait_out_the_pause_after_a_release_like_the_pointer()
    {
        using var game = Lagoon.At(22, debug: true);
        // The tap starts the pause, so the first Q is dropped. Half a second later the same key
        // loses the level.
        game.Tap((2, 2));

        game.PressKey(Key.Q);
        game.RunFor(0.5f);
        var lostInThePause = GameUI.instance.IsLost;
        game.PressKey(Key.Q);
        game.RunFor(0.5f);

        Assert.Equal((false, true), (lostInThePause, GameUI.instance.IsLost));
    }

    [Fact]
    public void Keys_typed_into_a_field_are_no_cheats()
    {
        using var game = Lagoon.At(22, prepare: () => GameDebug.IsSwitchedOn = true, debug: true);
        game.Press("More");
        game.Await<DebugPanel>();

        // With the Number field in use, L must be treated as typing, so the lives stay at 5, while
        // the typed 50 still reaches the coins.
        game.Press("Number");
        game.PressKey(Key.L);
        game.Type("50");
        game.Press("Add coins");

        Assert.Equal((5, 2050), (UserData.GetUserLoveCount(), UserData.DB_Coin));
    }
}
