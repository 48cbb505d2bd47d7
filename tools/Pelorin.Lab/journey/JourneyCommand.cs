/*
 * Builds the command that plays the game headless, either as a Journey that tries to win levels
 * or, with --monkey, as a Monkey that acts at random. Both runs play first, then report to
 * standard error, print the result to standard output and return the exit code. Either run takes
 * the seed, but --levels matters only to the journey and --minutes only to the monkey.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>Plays the game from its first start, as a player would, or lets a monkey loose on it.</summary>
static class JourneyCommand
{
    public static Command Create()
    {
        var levels = PlayOptions.Number("--levels", "How many levels to win.", fallback: 60, least: 1);
        var seed = PlayOptions.Number("--seed", "The seed of the player and the game.", fallback: 1, least: 0);
        var monkey = new Option<bool>("--monkey") { Description = "Tap, drag and press keys at random instead." };
        var minutes = PlayOptions.Number("--minutes", "How many minutes of game time the monkey plays.", 60, least: 1);
        var command = new Command("journey", "Plays from the first start through many levels, days and restarts.")
        {
            levels, seed, monkey, minutes,
        };
        command.SetAction(given => given.GetValue(monkey)
            ? Romp(given.GetValue(minutes), given.GetValue(seed))
            : Travel(given.GetValue(levels), given.GetValue(seed)));
        return command;
    }

    static int Travel(int levels, int seed)
    {
        var watch = Stopwatch.StartNew();
        var journey = new Journey(seed);
        var result = journey.Run(levels);
        Report(seed, result.Trouble, journey.Frames, watch.Elapsed, $"{journey.Restarts.Text()} restarts");
        Console.WriteLine(JsonLine.From(result));
        // A player who gives up leaves Errors at 0, so the level is checked too. PassLevel is the
        // first level not yet won: with 60 asked for, 61 returns 0 and 60 returns 1.
        return result.Errors == 0 && result.PassLevel > levels ? 0 : 1;
    }

    static int Romp(int minutes, int seed)
    {
        var watch = Stopwatch.StartNew();
        var monkey = new Monkey(seed);
        var result = monkey.Run(TimeSpan.FromMinutes(minutes));
        Report(seed, result.Trouble, monkey.Frames, watch.Elapsed, $"{monkey.Restarts.Text()} restarts");
        Console.WriteLine(JsonLine.From(result));
        return result.Errors == 0 ? 0 : 1;
    }

    static void Report(int seed, string? trouble, long frames, TimeSpan taken, string extra)
    {
        // Trouble is kept out of the result's JSON, so it is written here.
        if (trouble is not null) Console.Error.WriteLine($"seed {seed.Text()}: {trouble}");
        var gameSeconds = frames * Clock.FrameSeconds;
        Console.Error.WriteLine($"{(gameSeconds / 60).Text("0.0")} game minutes, {extra}; "
            + $"{(gameSeconds / taken.TotalSeconds).Text("0")} times real time");
    }
}
