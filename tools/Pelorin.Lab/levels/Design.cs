using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>One layout for a level, which can be built easier or harder without changing its looks.</summary>
/// <param name="Supports">How many elements stand beside the lead.</param>
sealed record Design(Brief Brief, Outline Outline, int Supports, int Seed)
{
    const int UntunedMoves = 25, Countdown = 60, MovesAgainstTheClock = 99;
    const string FirstColours = "ABCD", AllColours = "ABCDE";

    /// <summary>The efforts from which a level may have a fifth colour.</summary>
    static readonly float[] FifthColourFrom = [0.75f, 1.25f, 1.9f];

    /// <returns>Null if the elements do not fit together on the outline.</returns>
    public LevelSource? Build(PatternBook book, ElementFacts facts, float effort)
    {
        var draft = new Draft(Brief, Outline, book, new Random(Seed), effort);
        draft.Level.Kind = Brief.Lead.Kind;
        if (Cast(draft) is not { } cast) return null;

        ChooseColours(draft, cast);
        if (Brief.Lead.Place(draft) is not { } leadCells) return null;
        draft.IsLead = false;
        if (cast.Skip(1).Any(element => element.Place(draft) is null)) return null;

        SetGoals(draft, new LevelYield(draft.Level, facts));
        Describe(draft.Level, cast);
        if (Brief.IsIntroduction) Teach(draft.Level, leadCells);
        return draft.Level is { HasGoalList: true, Goals: [] } ? null : draft.Level;
    }

    /// <summary>The lead, then supports that each play another part.</summary>
    List<Element>? Cast(Draft draft)
    {
        List<Element> cast = [Brief.Lead];
        var tickets = Catalogue.All.Where(CanSupport).SelectMany(each => Enumerable.Repeat(each, each.Frequency));
        foreach (var element in draft.Chance.Shuffled(tickets))
        {
            var isNew = cast.All(other => (other.Niche & element.Niche) == 0 && !other.Goals.Intersect(element.Goals).Any());
            if (isNew && cast.Count <= Supports) cast.Add(element);
        }

        return cast.Count > Supports ? cast : null;

        bool CanSupport(Element element) =>
            element.Kind == LevelKind.Collect && Brief.Allows(element) && (Outline.IsPlain || !element.NeedsPlainOutline)
            && (element.NeedsNoGoal || draft.Level.Kind == LevelKind.Collect)
            && (element.FirstLevel == 0 || !Brief.IsIntroduction);
    }

    static void ChooseColours(Draft draft, List<Element> cast)
    {
        var onlyFirst = cast.Exists(element => element.NeedsFirstColours);
        var colours = new string(draft.Chance.Shuffled(onlyFirst ? FirstColours : AllColours));
        draft.Palette = colours[..FirstColours.Length];
        var used = draft.Effort >= draft.Chance.Pick(FifthColourFrom) ? colours : draft.Palette;
        draft.Level.Colours = [.. used.Order().Select(colour => new Amount(colour.ToString(), 1))];
    }

    static void SetGoals(Draft draft, LevelYield yield)
    {
        var level = draft.Level;
        level.Moves = level.Kind == LevelKind.Timed ? MovesAgainstTheClock : UntunedMoves;
        if (level.Kind == LevelKind.Timed) level.Seconds = Countdown;
        if (!level.HasGoalList)
        {
            level.Count = yield.OfSingleGoal();
            return;
        }

        var goals = draft.Goals.Select(goal => new Amount(goal.Key, goal.Value ?? yield.Of(goal.Key)));
        level.Goals = [.. goals.Where(goal => goal.Value > 0)];

        // A coin level is won by its last move, so whatever else is on its board is only in the way.
        if (level.Kind == LevelKind.Coins) level.Goals = level.Goals[..1];
    }

    void Describe(LevelSource level, List<Element> cast)
    {
        if (Brief.IsIntroduction) level.Notes.Add($"{LevelSource.Introduces}{Brief.Lead.Name}.");
        level.Notes.Add($"On the outline '{Outline.Name}': {string.Join(", ", cast.Select(element => element.Name))}.");
    }

    /// <summary>The guide lights the new element and says what to do with it.</summary>
    void Teach(LevelSource level, List<Mark> cells)
    {
        var lit = new TokenGrid(level.Height, level.Width);
        foreach (var (row, col, _) in cells) lit[row, col] = TutorialStep.Lit;
        level.Tutorial.AddRange(lit.ToLines().Prepend($"look: {Brief.Lead.Lesson}").Select(line => new NumberedLine(1, line)));
    }
}
