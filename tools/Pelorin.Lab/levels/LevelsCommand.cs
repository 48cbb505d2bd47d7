/*
 * Regenerates level source files. Create sets up the options, and its action builds one
 * LevelGenerator, with a Tuner unless the levels are to stay unplayed, and hands it to Generate.
 * There, parallel workers propose a level for each number, while a single loop takes the proposals
 * in ascending order, redoes those that clash with settled levels, and writes the files. The
 * generator is shared by the workers and the loop, but the settled levels and layouts are touched
 * by the loop alone, so they need no lock.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Writes generated levels into data/levels, and prints a line for each.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var (levels, jobs) = (PlayOptions.Levels(required: false), PlayOptions.Jobs());
        var seed = PlayOptions.Number("--seed", "Another gives other layouts for the same elements.", fallback: 1, least: 0);
        var untuned = new Option<bool>("--untuned") { Description = "Take each level's first design, unplayed." };
        var command = new Command("levels", "Generates levels 61 to 1000 anew, or some of them, over their source files.")
        {
            levels, seed, untuned, jobs, SheetCommand.Create(),
        };
        command.SetAction(given =>
        {
            using var tuner = given.GetValue(untuned) ? null : new Tuner(given.GetValue(jobs));
            var generator = new LevelGenerator(new Composer(SourceTree.OfThisProject(), given.GetValue(seed)), tuner);
            // Intersecting from the syllabus side keeps its ascending order and drops repeats and
            // numbers outside 61 to 1000: 70, 50, 65 becomes 65, 70. No numbers given means all of
            // them.
            var numbers = given.GetValue(levels) is [_, ..] some ? Syllabus.Numbers.Intersect(some) : Syllabus.Numbers;
            return Generate(generator, [.. numbers], given.GetValue(jobs));
        });
        return command;
    }

    static int Generate(LevelGenerator generator, int[] numbers, int jobs)
    {
        // Levels about to be replaced are left out, so that a new one is not turned down for
        // resembling its own old file.
        var settled = LevelFile.In(variant: false).ExceptBy(numbers, file => file.Number)
            .ToDictionary(file => file.Number, file => file.Read());
        var layouts = settled.Values.Select(Variety.Layout).ToHashSet();
        var misfits = 0;

        // Levels are designed side by side, but settled in order, so that the outcome does not depend on the jobs.
        var proposals = Partitioner.Create(numbers, loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(jobs).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(number => generator.Generate(number, _ => true));
        foreach (var proposal in proposals)
        {
            var number = proposal.Number;
            // The second run turns clashing layouts down before they are played. It throws if no
            // design is left, with the earlier files already written.
            var made = IsFresh(number, proposal.Level) ? proposal : generator.Generate(number, level => IsFresh(number, level));
            layouts.Add(Variety.Layout(settled[number] = made.Level));
            File.WriteAllText(new LevelFile(number).Path, made.Level.ToText());
            // An unplayed level has no tuning and does not count as a misfit.
            if (made.Tuning is { Verdict: not TuneVerdict.Fits }) misfits++;
            Console.WriteLine(Describe(made));
        }

        Console.Error.WriteLine($"Wrote {numbers.Length} levels; {misfits} of them need a look.");
        return misfits > 0 ? 1 : 0;

        // The next level counts as a neighbour only if it is not being regenerated, as otherwise
        // it is not settled yet; it is then compared with this one in its own turn.
        bool IsFresh(int number, LevelSource level) => !layouts.Contains(Variety.Layout(level))
            && new[] { number - 1, number + 1 }.Where(settled.ContainsKey)
                .All(near => Variety.MakeGoodNeighbours(level, settled[near]));
    }

    static string Describe(GeneratedLevel made) => $"level {made.Number}: {made.Level.Notes[^1]}"
        + (made.Tuning is { } tuning ? $" {tuning.Verdict} at trial {made.Trials}. {tuning.Trouble}".TrimEnd() : "");
}
