/*
 * Makes the options that play commands share, a new one at each call, so that a command can own
 * its set. Bad values are reported as parse errors, before a command's action runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pelorin.Lab;

/// <summary>The options of the commands that play levels.</summary>
static class PlayOptions
{
    public static Option<int[]> Levels(bool required = true) => new("--levels")
    {
        Description = "A level, or a range such as 1-10.",
        Required = required,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseRange,
    };

    public static Option<string> Variant() =>
        new Option<string>("--variant") { Description = "Take a country's variant of the levels." }
            .AcceptOnlyFromAmong("br");

    public static Option<int> Jobs() => Number("--jobs", "How many runs at a time.", Environment.ProcessorCount, least: 1);

    public static Option<int> Seeds(int fallback) => Number("--seeds", "How many runs of each level.", fallback, least: 1);

    public static Option<int> FirstSeed() => Number("--seed", "The seed of each level's first run.", fallback: 1, least: 0);

    public static Option<int> Number(string name, string description, int fallback, int least)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        // Looks only at a value that was typed and reads as a number. Other text is left to the
        // option's own parsing.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && token.Value.TryToInt(out var number) && number < least)
                given.AddError($"{name} must be at least {least}.");
        });
        return option;
    }

    static int[] ParseRange(ArgumentResult given)
    {
        // A lone level is both the first and the last end: "7" gives 7, and "3-5" gives 3, 4, 5.
        // "5-3" and "0" fail the test below.
        var ends = given.Tokens[0].Value.Split('-', 2);
        if (ends[0].TryToInt(out var first) && ends[^1].TryToInt(out var last) && first >= 1 && last >= first)
            return [.. Enumerable.Range(first, last - first + 1)];
        // The error stops the command, so the empty array is never played.
        given.AddError("--levels takes a level, or a range such as 1-10.");
        return [];
    }
}
