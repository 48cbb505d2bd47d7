/*
 * Builds the "difficulty" command, whose action has both players play each chosen level and
 * gathers the runs into one LevelRecord per level. Measure does the playing through the shared
 * Workers, then the records go to the optional chart and to a DifficultyReport, which Print writes
 * out. The exit code tells a calling script whether the levels passed.
 */
using System.CommandLine;

namespace Pelorin.Lab;

/// <summary>Plays the packed levels on seeds that the tuning never saw, and checks them against their bands.</summary>
static class DifficultyCommand
{
    const int LevelsBetweenReports = 100;

    public static Command Create()
    {
        var (levels, variant, jobs) = (PlayOptions.Levels(required: false), PlayOptions.Variant(), PlayOptions.Jobs());
        var (seeds, firstSeed) = (PlayOptions.Seeds(fallback: 40), PlayOptions.FirstSeed());
        var randomSeeds = PlayOptions.Number("--random-seeds", "How many more by the random player.", fallback: 10, least: 1);
        var chart = new Option<FileInfo>("--chart") { Description = "Where to write the difficulty curve, as SVG." };
        var command = new Command("difficulty", "Measures the levels, all of them unless told otherwise, against their bands.")
        {
            levels, variant, seeds, randomSeeds, firstSeed, chart, jobs,
        };
        command.SetAction(given =>
        {
            var files = LevelFile.Chosen(given.GetValue(levels), given.GetValue(variant) is not null);
            using var workers = new Workers(given.GetValue(jobs));
            var records = Measure(
                workers, files, given.GetValue(firstSeed), given.GetValue(seeds), given.GetValue(randomSeeds));
            if (given.GetValue(chart) is { } picture && records is [var first, ..])
            {
                // The chart places levels by number alone, so variants of the same level would
                // land on top of each other; the first record's variant is the one drawn.
                var oneSet = records.FindAll(record => record.File.Variant == first.File.Variant);
                File.WriteAllText(picture.FullName, new DifficultyChart(oneSet).ToSvg());
            }
            // Print stands first so that the report is written even when there are no records;
            // that case has no faults, yet still exits with 1.
            return Print(new DifficultyReport(records)) && records.Count > 0 ? 0 : 1;
        });
        return command;
    }

    static List<LevelRecord> Measure(Workers workers, List<LevelFile> files, int firstSeed, int seeds, int randomSeeds)
    {
        // ConvertAll calls Queue for every file before the loop below collects the first result.
        // Records keep the order of the files.
        var queued = files.ConvertAll(Queue);
        var records = new List<LevelRecord>();
        foreach (var finished in queued)
        {
            records.Add(finished());
            // Progress goes to the error stream, which keeps it out of a report redirected to a
            // file.
            if (records.Count % LevelsBetweenReports == 0) Console.Error.WriteLine($"{records.Count} of {files.Count} levels");
        }
        return records;

        Func<LevelRecord> Queue(LevelFile file)
        {
            var band = Band.Of(file.Number, file.Read());
            var greedy = Play(file, PlayerKind.Greedy, seeds);
            // Zero runs leave Random empty, which is how TestsSkill later knows to skip the level.
            // Otherwise both players start from the same seed: from 1, with 40 and 10 runs, they
            // play 1 to 40 and 1 to 10.
            var random = Play(file, PlayerKind.Random, band.DemandsSkillAt(file.Number) ? randomSeeds : 0);
            // The spreads copy the results into the record, so it no longer depends on the workers
            // once Measure returns.
            return () => new LevelRecord(file, band, [.. greedy], [.. random]);
        }

        IEnumerable<RunResult> Play(LevelFile file, PlayerKind player, int runs) => workers.Play(
            Enumerable.Range(firstSeed, runs).Select(seed => new RunOrder(file.Number, seed, player, file.Variant)));
    }

    /// <returns>Whether all is well.</returns>
    static bool Print(DifficultyReport report)
    {
        var faults = report.Faults.ToList();
        foreach (var line in report.Summary.Append("").Concat(faults)) Console.WriteLine(line);
        Console.WriteLine($"{faults.Count} faults.");
        return faults.Count == 0;
    }
}
