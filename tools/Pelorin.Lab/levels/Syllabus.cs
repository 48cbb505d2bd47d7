using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>What is settled about a level before it is designed.</summary>
/// <param name="Lead">What the level is about.</param>
/// <param name="Outlines">The shapes that it may take, none of which is open to the levels near it.</param>
/// <param name="NeighbourGoals">The goals that the levels before and after it are about.</param>
sealed record Brief(int Number, Element Lead, Outline[] Outlines, string[] NeighbourGoals)
{
    public bool IsIntroduction => Lead.FirstLevel == Number;

    /// <summary>Whether the element may stand beside the lead.</summary>
    public bool Allows(Element element) => element.FirstLevel < Number && !element.Goals.Any(NeighbourGoals.Contains);
}

/// <summary>Shares the elements and outlines out among the levels, so that each level can be designed alone.</summary>
sealed class Syllabus
{
    const int FirstLevel = 61, LastLevel = 1000;

    /// <summary>A new element leads again this many levels after its first.</summary>
    const int PracticeGap = 2;

    /// <summary>Coin levels are a rest after a hard level, at regular distances.</summary>
    const int CoinsEvery = 40;

    /// <summary>The next lead is one of the few that have waited longest.</summary>
    const int LeadsInTheDraw = 4;

    /// <summary>The kinds with one goal have no other way to come back, so their wait counts for more.</summary>
    const float KindUrgency = 1.4f;

    const int OutlinesOffered = 8, OutlineRest = 4;

    // The same for every seed, so that one level can be made again with another and still suit its neighbours.
    readonly Random chance = Chances.From(LastLevel);
    readonly SortedDictionary<int, Element> leads = [];
    readonly Dictionary<int, Outline[]> outlines = [];

    public Syllabus(PatternBook book)
    {
        BookFixedLevels();
        var lastLed = Catalogue.All.ToDictionary(element => element, element => element.FirstLevel);
        foreach (var number in Numbers)
        {
            if (!leads.ContainsKey(number)) leads[number] = NextLead(number, lastLed);
            lastLed[leads[number]] = number;

            var resting = Enumerable.Range(number - OutlineRest, OutlineRest)
                .SelectMany(earlier => outlines.GetValueOrDefault(earlier, []));
            var needsPlain = leads[number].NeedsPlainOutline || leads[number].FirstLevel == number;
            outlines[number] =
                chance.Shuffled(book.Outlines.Except(resting).Where(each => each.IsPlain || !needsPlain))[..OutlinesOffered];
        }
    }

    public static IEnumerable<int> Numbers => Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1);

    public Brief this[int number] => new(number, leads[number], outlines[number], [.. Neighbours(number).SelectMany(n => n.Goals)]);

    void BookFixedLevels()
    {
        foreach (var element in Catalogue.All.Where(element => element.FirstLevel > 0))
        {
            var gap = element.Kind == LevelKind.Coins ? CoinsEvery : PracticeGap;
            var last = element.Kind == LevelKind.Coins ? LastLevel : element.FirstLevel + gap;
            for (var number = element.FirstLevel; number <= last; number += gap) leads[number] = element;
        }
    }

    Element NextLead(int number, Dictionary<Element, int> lastLed) => chance.Pick(
    [
        .. Catalogue.All
            .Where(element => element.FirstLevel < number && element.Kind != LevelKind.Coins)
            .Where(element => !Neighbours(number).Any(neighbour => HaveOneGoal(element, neighbour)))
            .OrderByDescending(element =>
                (number - lastLed[element]) * (element.Kind == LevelKind.Collect ? 1 : KindUrgency))
            .Take(LeadsInTheDraw),
    ]);

    IEnumerable<Element> Neighbours(int number) =>
        new[] { number - 1, number + 1 }.Where(leads.ContainsKey).Select(near => leads[near]);

    static bool HaveOneGoal(Element one, Element other) =>
        one.Kind == other.Kind && (one.Kind != LevelKind.Collect || one == other || one.Goals.Intersect(other.Goals).Any());
}
