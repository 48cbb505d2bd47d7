using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>Plays levels without a window, and prints one line for each run.</summary>
static class AutoplayCommand
{
    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "A level, or a range such as 1-10.",
            Required = true,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRange,
        };
        var seeds = Number("--seeds", "How many runs of each level.", fallback: 1, least: 1);
        var firstSeed = Number("--seed", "The seed of each level's first run.", fallback: 1, least: 0);
        var jobs = Number("--jobs", "How many runs at a time.", fallback: Environment.ProcessorCount, least: 1);
        var player = new Option<PlayerKind>("--player") { Description = "Who plays; greedy unless told otherwise." };
        var variant = new Option<string>("--variant") { Description = "Play a country's variant of the levels." };
        variant.AcceptOnlyFromAmong("br");

        var command = new Command("autoplay", "Plays levels headless, through the pointer, each from a fresh save.")
        {
            levels, seeds, firstSeed, player, variant, jobs,
        };
        command.SetAction(given => Play(
            [
                .. from level in given.GetRequiredValue(levels)
                   from seed in Enumerable.Range(given.GetValue(firstSeed), given.GetValue(seeds))
                   select new RunOrder(level, seed, given.GetValue(player), given.GetValue(variant) is not null),
            ],
            given.GetValue(jobs)));
        return command;
    }

    static int Play(List<RunOrder> orders, int jobs)
    {
        var watch = Stopwatch.StartNew();
        var results = new List<RunResult>();
        foreach (var result in Workers.Play(orders, jobs))
        {
            results.Add(result);
            Console.WriteLine(JsonLine.From(result with { Trouble = null }));
            if (result.Failed) Console.Error.WriteLine($"level {result.Level}, seed {result.Seed}: {result.Trouble}");
        }

        var tally = results.CountBy(result => result.Result).OrderBy(count => count.Key)
            .Select(count => $"{count.Value} {count.Key.ToString().ToLowerInvariant()}");
        var speed = results.Sum(result => result.Frames) * Clock.FrameSeconds / watch.Elapsed.TotalSeconds;
        Console.Error.WriteLine($"{string.Join(", ", tally)}; {speed.Text("0")} times real time");
        return results.Exists(result => result.Failed) ? 1 : 0;
    }

    static Option<int> Number(string name, string description, int fallback, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && token.Value.TryToInt(out var number) && number < least)
                given.AddError($"{name} must be at least {least}.");
        });
        return option;
    }

    static int[] ParseRange(ArgumentResult given)
    {
        var ends = given.Tokens[0].Value.Split('-', 2);
        if (ends[0].TryToInt(out var first) && ends[^1].TryToInt(out var last) && first >= 1 && last >= first)
            return [.. Enumerable.Range(first, last - first + 1)];
        given.AddError("--levels takes a level, or a range such as 1-10.");
        return [];
    }
}
