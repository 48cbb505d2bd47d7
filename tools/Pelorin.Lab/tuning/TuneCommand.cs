/*
 * Declares the `tune` command and carries it out: each chosen level is played to find its limit
 * and stars, then saved and reported. Create only hands the parsed options to Tune, which works on
 * several levels at once but takes their results one by one, in the order of the files. Result
 * lines go to standard output and the closing count to standard error. The exit code is 0 only if
 * at least one level was chosen and all of them fit.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Retunes levels in their source files, and prints a line for each.</summary>
static class TuneCommand
{
    public static Command Create()
    {
        var (levels, variant, jobs) = (PlayOptions.Levels(), PlayOptions.Variant(), PlayOptions.Jobs());
        var thoroughness = PlayOptions.Number("--thoroughness", "Multiplies the number of runs.", fallback: 1, least: 1);
        var dryRun = new Option<bool>("--dry-run") { Description = "Only say what would be set." };
        var command = new Command("tune", "Sets levels' moves or seconds, and their stars, by playing them.")
        {
            levels, variant, thoroughness, dryRun, jobs,
        };
        command.SetAction(given => Tune(
            LevelFile.Chosen(given.GetRequiredValue(levels), given.GetValue(variant) is not null),
            given.GetValue(thoroughness), given.GetValue(jobs), writes: !given.GetValue(dryRun)));
        return command;
    }

    static int Tune(List<LevelFile> files, int thoroughness, int jobs, bool writes)
    {
        using var tuner = new Tuner(jobs);
        var misfits = 0;
        // Nothing is played until the loop below asks for results. Load balancing matters because
        // one level can take far longer than another, and without buffering each line appears as
        // soon as its turn comes.
        var tuned = Partitioner.Create(files, loadBalance: true)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(jobs).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(file =>
            {
                var level = file.Read();
                return (file, level, tuner.Tune(level, file.Number, thoroughness, gentle: file.Variant));
            });
        foreach (var (file, level, result) in tuned)
        {
            // Tuning changes the level in memory, so a broken one must not reach its file. Levels
            // that are too easy or too hard are still written, with the nearest limit allowed.
            if (writes && result.Verdict != TuneVerdict.Broken) file.WriteTuning(level);
            if (result.Verdict != TuneVerdict.Fits) misfits++;
            Console.WriteLine($"{file}: {Describe(level, file.Number, result)}");
        }
        Console.Error.WriteLine($"{files.Count - misfits} of {files.Count} levels fit their bands.");
        return misfits > 0 || files.Count == 0 ? 1 : 0;
    }

    static string Describe(LevelSource level, int number, TuneResult result)
    {
        if (result.Verdict == TuneVerdict.Broken) return $"BROKEN. {result.Trouble}";
        var allowance = new Allowance(level, number);
        var needs = $"it needs {result.MovesNeeded.Text("0")} {allowance.Unit}";
        var random = result.RandomShare is { } share ? $", random {share.Text("0%")}" : "";
        // A level can fit although the limit it needed is not allowed, because the nearest allowed
        // one still keeps its wins within the band. The case before the last mentions that need
        // without a warning.
        var warning = result.Verdict switch
        {
            TuneVerdict.TooEasy => $". TOO EASY: {needs}",
            TuneVerdict.TooHard => $". TOO HARD: {needs}",
            TuneVerdict.NoSkill => ". NO SKILL: the random player comes too close",
            _ when result.MovesNeeded < allowance.Least || result.MovesNeeded > allowance.Most => $" ({needs})",
            _ => "",
        };
        return $"{Band.Of(number, level).Name}, {allowance.Limit} {allowance.Unit}, stars {string.Join(' ', level.Stars)}; "
            + $"greedy wins {result.WinShare.Text("0%")}{random}{warning}";
    }
}
