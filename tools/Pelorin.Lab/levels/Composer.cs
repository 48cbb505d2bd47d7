using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Finds designs for levels: layouts that keep the rules and leave room to play.</summary>
sealed class Composer
{
    const int TriesOnAnOutline = 40, MostCandidates = 200;

    /// <summary>From this level on, a board may have three elements beside its lead.</summary>
    const int BusyFrom = 300;

    readonly PatternBook book;
    readonly ElementFacts facts;
    readonly Syllabus syllabus;
    readonly int seed;

    public Composer(SourceTree tree, int seed)
    {
        (book, facts, this.seed) = (new(tree), new(tree), seed);
        syllabus = new(book);
    }

    /// <summary>The candidates for a level, always the same ones in the same order.</summary>
    public IEnumerable<Design> Designs(int number)
    {
        var brief = syllabus[number];
        for (var candidate = 0; candidate < MostCandidates; candidate++)
        {
            var chance = Chances.From(seed, number, candidate);
            var (outline, supports) = (brief.Outlines[candidate % brief.Outlines.Length], Supports(brief, chance));
            var tries = Enumerable.Range(0, TriesOnAnOutline).Select(_ => new Design(brief, outline, supports, chance.Next()));
            if (tries.FirstOrDefault(design => Build(design, effort: 1) is not null) is { } found) yield return found;
        }
    }

    /// <returns>Null if the result is no good.</returns>
    public LevelSource? Build(Design design, float effort) =>
        design.Build(book, facts, effort) is { } level && new Roominess(level, facts).IsEnough
        && !new LevelRules(level, design.Brief.Number, facts).Breaches().Any()
            ? level
            : null;

    static int Supports(Brief brief, Random chance) => brief switch
    {
        { IsIntroduction: true } => chance.Pick(0, 0, 1),
        { Lead.Kind: LevelKind.Coins or LevelKind.Timed } => chance.Pick(0, 1),
        { Lead.Kind: not LevelKind.Collect } => chance.Pick(1, 1, 2),
        { Lead.Goals: [], Number: >= BusyFrom } => chance.Pick(2, 2, 3),
        { Number: < BusyFrom } => chance.Pick(1, 1, 2),
        _ => chance.Pick(1, 1, 2, 2, 2, 3),
    };
}
