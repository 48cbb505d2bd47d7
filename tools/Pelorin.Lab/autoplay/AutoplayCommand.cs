/*
 * Turns the options into a list of run orders, has Workers play them, and prints each result as a
 * line of JSON. Results go to standard output, while troubles, the tally and the memory figures go
 * to standard error, so the output can be piped as pure JSON.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>Plays levels without a window, and prints one line for each run.</summary>
static class AutoplayCommand
{
    public static Command Create()
    {
        var (levels, variant, jobs) = (PlayOptions.Levels(), PlayOptions.Variant(), PlayOptions.Jobs());
        var (seeds, firstSeed) = (PlayOptions.Seeds(fallback: 1), PlayOptions.FirstSeed());
        var player = new Option<PlayerKind>("--player") { Description = "Who plays; greedy unless told otherwise." };
        var memory = new Option<bool>("--memory")
        {
            Description = $"Play every run in this process, and tell its memory after each {MemoryWatch.RunsBetween}.",
        };

        var command = new Command("autoplay", "Plays levels headless, through the pointer, each from a fresh save.")
        {
            levels, seeds, firstSeed, player, variant, jobs, memory,
        };
        // Seeds vary fastest: levels 1-2 with two seeds from 5 give 1/5, 1/6, 2/5, 2/6. Watching
        // memory forces one job, because Workers then plays in this process, the one that
        // MemoryWatch measures.
        command.SetAction(given => Play(
            [
                .. from level in given.GetRequiredValue(levels)
                   from seed in Enumerable.Range(given.GetValue(firstSeed), given.GetValue(seeds))
                   select new RunOrder(level, seed, given.GetValue(player), given.GetValue(variant) is not null),
            ],
            given.GetValue(memory) ? 1 : given.GetValue(jobs),
            given.GetValue(memory) ? new MemoryWatch() : null));
        return command;
    }

    static int Play(List<RunOrder> orders, int jobs, MemoryWatch? memory)
    {
        var watch = Stopwatch.StartNew();
        var results = new List<RunResult>();
        foreach (var result in Workers.Play(orders, jobs))
        {
            memory?.Played();
            results.Add(result);
            // Nulls are left out of the JSON, so this drops both fields from the line.
            Console.WriteLine(JsonLine.From(result with { Trouble = null, Finish = null }));
            if (result.Failed) Console.Error.WriteLine($"level {result.Level}, seed {result.Seed}: {result.Trouble}");
        }

        var tally = results.CountBy(result => result.Result).OrderBy(count => count.Key)
            .Select(count => $"{count.Value} {count.Key.ToString().ToLowerInvariant()}");
        // Frames are summed over all runs, so parallel jobs raise this figure.
        var speed = results.Sum(result => result.Frames) * Clock.FrameSeconds / watch.Elapsed.TotalSeconds;
        Console.Error.WriteLine($"{string.Join(", ", tally)}; {speed.Text("0")} times real time");
        // A lost level is a proper result; only stuck or broken runs give exit code 1.
        return results.Exists(result => result.Failed) ? 1 : 0;
    }
}
