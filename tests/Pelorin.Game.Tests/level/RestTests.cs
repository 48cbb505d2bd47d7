/*
 * Measures the scenery's clock and the stage's IsEventful flag before and after stretches of
 * simulated time. Both must follow what moves on the screen.
 */
namespace Pelorin.Game.Tests;

/// <summary>What a level tells a window that draws less at rest: a still sea, and eventful frames.</summary>
public sealed class RestTests
{
    static bool SeaMovesOver(Harness game, float seconds)
    {
        // The clock is compared with its own earlier value, and the call itself moves the level on
        // by the given seconds.
        double before = game.Stage.Scenery.Seconds;
        game.RunFor(seconds);
        return game.Stage.Scenery.Seconds > before;
    }

    [Fact]
    public void The_sea_stands_still_while_the_pause_menu_is_open_and_moves_on_when_it_closes()
    {
        using var game = Harness.Level("A B C D\nB C D A");

        Assert.True(SeaMovesOver(game, 1), "The hidden pause menu holds the sea.");
        GameUI.instance.ClickPaused();
        // The menu gets half a second to finish opening before the sea is measured.
        game.RunFor(0.5f);
        Assert.False(SeaMovesOver(game, 1), "The sea moves under the pause menu.");
        GameUI.instance.ClickPaused();
        game.RunFor(0.5f);
        Assert.True(SeaMovesOver(game, 1), "The sea is still held after the pause menu has closed.");
    }

    [Fact]
    public void A_level_is_eventful_while_its_board_moves_and_not_once_it_is_still()
    {
        using var game = Harness.Level("B C A D\nA A B A");
        game.RunUntilStill();

        Assert.False(game.Stage.IsEventful);
        game.Drag(from: (1, 2), to: (0, 2));
        game.Step(2);
        Assert.True(game.Stage.IsEventful);
        game.RunUntilStill();
        // One more frame, in which nothing moves, has to pass before the flag is read.
        game.Step();
        Assert.False(game.Stage.IsEventful);
    }
}
