namespace Pelorin.Packer;

/// <summary>
/// What a level has to respect to be fair and winnable, beyond being readable. docs/levels.md lists the rules.
/// </summary>
public sealed partial class LevelRules(LevelSource level, int number, ElementFacts facts)
{
    const int MostGoals = 4, FewestColours = 3;
    const int LongestCountdown = 60;

    /// <summary>Nobody makes more moves than this in a second.</summary>
    const float FastestPlay = 1.5f;

    /// <summary>On this level the game rains special pieces into the seventh and eighth columns.</summary>
    const int JubileeLevel = 100, JubileeColumns = 8;

    readonly LevelYield yield = new(level, facts);

    /// <exception cref="LevelError">The first rule that the level breaks.</exception>
    public void Check()
    {
        if (Breaches().FirstOrDefault() is { } breach) throw breach;
    }

    public IEnumerable<LevelError> Breaches() =>
        InSettings().Concat(InGoals()).Select(rule => new LevelError(1, rule)).Concat(OnTheBoard());

    IEnumerable<string> InSettings()
    {
        if (level.Goals.Count > MostGoals) yield return $"a level has at most {MostGoals} goals";
        if (level.Colours.Count < FewestColours) yield return $"a level needs at least {FewestColours} colours";
        if (level.Stars[0] > level.Stars[1] || level.Stars[1] > level.Stars[2])
            yield return "each star needs at least the score of the one before";
        if (level.Seconds > LongestCountdown) yield return $"a countdown lasts at most {LongestCountdown} seconds";
        if (level.Kind == LevelKind.Timed && level.Moves < level.Seconds * FastestPlay)
            yield return $"a timed level's moves must outlast its clock: give it {FastestPlay} for each second";
        if (number == JubileeLevel && level.Width < JubileeColumns)
            yield return $"level {JubileeLevel} needs at least {JubileeColumns} columns";
    }

    IEnumerable<string> InGoals()
    {
        if (!level.HasGoalList && yield.OfSingleGoal() is var items && items < Math.Max(1, level.Count ?? 0))
            yield return $"a goal asks for no more than the level yields, which is {items}";
        if (level.Goals.DistinctBy(goal => goal.Key).Count() < level.Goals.Count) yield return "a goal is listed once";
        foreach (var (key, count) in level.Goals.Where(goal => goal.Value > yield.Of(goal.Key)))
            yield return $"a goal asks for no more than the level yields: {count} {key}, but there are {yield.Of(key)}";
    }
}
