/*
 * Turns level records into lines of text: Faults, which decide whether the measurement passes, and
 * Summary, which only informs. Both group the levels by band and share the helpers for shares and
 * gaps. Levels without random runs are left out of each figure that involves the random player,
 * and a figure with no levels behind it is null, shown as "-".
 */
namespace Pelorin.Lab;

/// <summary>Judges a measurement of the levels against their bands.</summary>
public sealed class DifficultyReport(IReadOnlyList<LevelRecord> levels)
{
    /// <summary>A level this far outside its band is more than a run of luck.</summary>
    const double FarOutside = 0.15;

    static IEnumerable<int> StarCounts => Enumerable.Range(1, LevelRecord.MostStars);

    /// <summary>What has to be mended. A single level's share is noisy, so shares are judged over a whole band.</summary>
    public IEnumerable<string> Faults =>
    [
        .. levels.SelectMany(FailedRuns),
        .. levels.Where(level => level.GreedyShare == 0).Select(level => $"{level.File} was never won."),
        .. Bands.SelectMany(FaultsOf),
    ];

    /// <summary>A table of the bands, and the single levels that are worth a look.</summary>
    public IEnumerable<string> Summary =>
    [
        Row("band", "levels", "aim", "greedy", "random", "gap", "1, 2, 3 stars"),
        .. Bands.Select(RowOf),
        "",
        .. Listed("Outside their own band", level => !level.Band.Holds(level.GreedyShare), named: false),
        .. Listed("Far outside it", IsFarOutside),
        .. Listed("With the random player close", level => level.TestsSkill && Gap([level]) < Band.SkillGap, named: false),
        .. Listed("Without one of the star counts", LacksAStarCount, named: false),
    ];

    /// <summary>
    /// Only bands that have levels appear, so averages over a group are never empty. The band with
    /// the highest lower bound comes first.
    /// </summary>
    IEnumerable<IGrouping<Band, LevelRecord>> Bands =>
        levels.GroupBy(level => level.Band).OrderByDescending(band => band.Key.Least);

    static IEnumerable<string> FailedRuns(LevelRecord level) =>
        new[] { (Player: "greedy", Runs: level.Greedy), (Player: "random", Runs: level.Random) }.SelectMany(each =>
            each.Runs.Where(run => run.Failed)
                .Select(run => $"{level.File}, {each.Player}, seed {run.Seed}: {run.Result}, {run.Trouble}"));

    static IEnumerable<string> FaultsOf(IGrouping<Band, LevelRecord> levels)
    {
        // A mean of the levels' shares, so each level weighs the same.
        var (band, share) = (levels.Key, levels.Average(level => level.GreedyShare));
        if (!band.Holds(share)) yield return $"The {band.Name} levels are won {Percent(share)} of the time.";
        // A null gap does not match the pattern, so a band without random runs raises no fault
        // here.
        if (Gap(levels) is < Band.SkillGap and var gap)
            yield return $"On the {band.Name} levels the random player is only {Percent(gap)} behind.";
        if (band == Band.Coins) yield break;
        // A fault needs the star count to be missing from the whole band; a single level that
        // lacks it is only counted in the summary.
        foreach (var stars in StarCounts.Where(stars => levels.All(level => level.WinsWith(stars) == 0)))
            yield return $"No {band.Name} level was won with {stars} of the stars.";
    }

    static string RowOf(IGrouping<Band, LevelRecord> levels)
    {
        var wins = StarCounts.Select(stars => (double)levels.Sum(level => level.WinsWith(stars))).ToList();
        // The greedy column covers the whole band, but random and gap only the levels with random
        // runs, so the gap need not be the difference of the two. Greedy shares of 90% without
        // random runs and 50% against 20% show 70%, 20% and 30%.
        return Row(
            levels.Key.Name,
            levels.Count().Text(),
            $"{Percent(levels.Key.Least)}-{Percent(levels.Key.Most)}",
            Percent(levels.Average(level => level.GreedyShare)),
            Percent(MeanWhereSkillMatters(levels, level => level.RandomShare)),
            Percent(Gap(levels)),
            string.Join(' ', wins.Select(count => Percent(count / Math.Max(wins.Sum(), 1)))));
    }

    static double? Gap(IEnumerable<LevelRecord> levels) =>
        MeanWhereSkillMatters(levels, level => level.GreedyShare - level.RandomShare);

    /// <summary>
    /// The cast to double? makes Average answer null for an empty sequence, where it would throw
    /// for plain doubles. Filtering comes first, as RandomShare cannot be taken of an empty list.
    /// </summary>
    static double? MeanWhereSkillMatters(IEnumerable<LevelRecord> levels, Func<LevelRecord, double> figure) =>
        levels.Where(level => level.TestsSkill).Average(level => (double?)figure(level));

    /// <summary>
    /// For a band from 40% to 60%, this means below 25% or above 75%.
    /// </summary>
    static bool IsFarOutside(LevelRecord level) =>
        level.GreedyShare < level.Band.Least - FarOutside || level.GreedyShare > level.Band.Most + FarOutside;

    static bool LacksAStarCount(LevelRecord level) =>
        level.Band != Band.Coins && StarCounts.Any(stars => level.WinsWith(stars) == 0);

    IEnumerable<string> Listed(string title, Func<LevelRecord, bool> belongs, bool named = true)
    {
        var found = levels.Where(belongs).ToList();
        yield return $"{title}: {found.Count} of {levels.Count} levels";
        if (!named) yield break;
        foreach (var level in found) yield return $"  {level.File}, {level.Band.Name}: {Percent(level.GreedyShare)}";
    }

    /// <summary>
    /// PadRight does not cut, so a cell of 11 characters or more runs into the next; only the last
    /// column can safely be longer.
    /// </summary>
    static string Row(params string[] cells) => string.Concat(cells.Select(cell => cell.PadRight(11))).TrimEnd();

    static string Percent(double? share) => share?.Text("0%") ?? "-";
}
