using System.Diagnostics;
using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>The share of a core that a screen takes with nobody at the window.</summary>
static class IdleCpu
{
    /// <summary>The player's stillness after which the game draws as little as it can.</summary>
    static readonly TimeSpan FallingAsleep = TimeSpan.FromSeconds(4);

    static readonly TimeSpan IdleLength = TimeSpan.FromSeconds(10);

    /// <summary>The game under its pause menu, once the level has begun.</summary>
    public static Harness Paused(Harness game)
    {
        game.RunUntil(() => !GameManager.instance.gamePaused);
        GameUI.instance.ClickPaused();
        game.RunFor(1);
        return game;
    }

    /// <summary>
    /// Runs the game as the program does, with nobody at the window, and measures the share of a core that it takes
    /// once it has settled.
    /// </summary>
    /// <param name="seaMoves">Whether the sea must be seen to move meanwhile.</param>
    public static double Measure(Window window, Renderer renderer, Harness game, bool seaMoves = true)
    {
        var stage = game.Stage;
        var loop = new GameLoop(window, renderer, stage, TimeProvider.System);
        var process = Process.GetCurrentProcess();
        var wall = Stopwatch.StartNew();
        var (usedBefore, seaBefore) = (TimeSpan.Zero, 0.0);
        bool measuring = false;
        loop.Run(afterSteps: () =>
        {
            if (!measuring && wall.Elapsed >= FallingAsleep)
            {
                process.Refresh();
                (usedBefore, seaBefore, measuring) = (process.TotalProcessorTime, stage.Scenery.Seconds, true);
                wall.Restart();
            }
            else if (measuring && wall.Elapsed >= IdleLength) stage.Quit();
        });

        process.Refresh();
        double share = (process.TotalProcessorTime - usedBefore) / wall.Elapsed;
        if (seaMoves && stage.Scenery.Seconds == seaBefore) throw new HarnessException("The sea stood still.");
        return Math.Round(100 * share, 1);
    }
}
