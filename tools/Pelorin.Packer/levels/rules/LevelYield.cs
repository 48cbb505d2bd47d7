/*
 * Works out upper limits by counting tokens in the level's grids, for LevelRules to compare with
 * what the goals ask. Of serves a goal from a list and OfSingleGoal a level whose kind implies its
 * goal. Where colours or spawns keep supplying an item, the answer is Unlimited instead of a
 * count.
 */
namespace Pelorin.Packer;

/// <summary>The most that a level can give towards a goal.</summary>
public sealed class LevelYield(LevelSource level, ElementFacts facts)
{
    /// <summary>
    /// It also stands as an item count in Sources and so gets added up, which is why Of sums in
    /// long.
    /// </summary>
    public const int Unlimited = int.MaxValue;

    const string Ink = "NDD1", BareFloor = "E";

    /// <summary>The elements that give more than one item, or another's, or any number.</summary>
    static readonly (string Key, string Goal, int Items)[] Sources =
    [
        ("NPANZI", "NPANZI", 10), ("NBQL", "NBQL", 6), ("NYS", "NYS", 4), ("NBP", "NBP", 8),
        ("NCD1", "NCD1", 9), ("NCD2", "NCD1", 9), ("NCD3", "NCD1", 9), ("NCD4", "NCD1", 9),
        ("NTGH", "TGH1", 4), ("NNW", "NXN", 3),
        ("NE", "NE", Unlimited), ("NGT", "NGT", Unlimited), ("NFEID", "NFEID", Unlimited), ("NNG", "NNG", Unlimited),
        ("NYC", "NDC1", Unlimited), ("NMAOZI", "E", Unlimited),
    ];

    /// <summary>
    /// Details are stripped here, so an excavator with a count is found by its plain key.
    /// </summary>
    IEnumerable<string> Pieces => Tokens(LevelLayer.Pieces).Concat(Tokens(LevelLayer.Drops)).Select(ElementFacts.KeyOf);

    /// <summary>For a goal of a level's list.</summary>
    public int Of(string goal)
    {
        // Colours and spawns keep entering during play, so one of them that counts for the goal
        // makes counting needless.
        var entering = level.Colours.Select(colour => colour.Key).Concat(level.Spawns.Select(spawn => spawn.Key));
        if (entering.Any(key => facts.GoalOf(key) == goal)) return Unlimited;
        if (goal == Ink) return InkableCells();

        // One NCD1 and two NCD2 give 27 towards NCD1, nine each. Two NE would exceed an int, so
        // the sum is long and is capped at the end.
        var items = Pieces.Sum(key => (long)ItemsFrom(key, goal))
            + Tokens(LevelLayer.Covers).Count(key => key == goal || (key, goal) is ("NTS1", "NTS"))
            + Tokens(LevelLayer.Ground).Count(key => key == goal || (key, goal) is ("NDC2", "NDC1"));
        return (int)Math.Min(items, Unlimited);
    }

    /// <summary>For the goal of a kind that has only one.</summary>
    public int OfSingleGoal() => level.Kind switch
    {
        LevelKind.Ink => InkableCells(),
        LevelKind.Ice => Tokens(LevelLayer.Collectables).Count(key => key is not (TokenGrid.Blank or TokenGrid.Continued)),
        LevelKind.Berries => Tokens(LevelLayer.Pieces).Zip(Tokens(LevelLayer.Covers))
            .Count(cell => cell is ("J", not TokenGrid.Blank)),
        LevelKind.Divers => Placed("H"),
        LevelKind.Anemones => Items("S1", "S2", "S3", "S4"),
        LevelKind.Grapes => 9 * Items("CM"),
        LevelKind.Bubbles => Placed("YU1", "YU2", "YU3"),
        _ => Items("MB", "MB1", "MB2"),
    };

    /// <summary>
    /// Without a match Array.Find returns a default tuple with 0 items, which the pattern rejects;
    /// the piece then gives 1 if its table row names this goal.
    /// </summary>
    int ItemsFrom(string key, string goal) =>
        Array.Find(Sources, source => (source.Key, source.Goal) == (key, goal)) is { Items: > 0 and var items } ? items
        : facts.GoalOf(key) == goal ? 1 : 0;

    int Items(params string[] keys) =>
        level.Spawns.Exists(spawn => keys.Contains(spawn.Key)) ? Unlimited : Placed(keys);

    /// <summary>What is on the board or in the drops, which is all that a level of divers or bubbles has.</summary>
    int Placed(params string[] keys) => Pieces.Count(keys.Contains);

    /// <summary>
    /// Counts the floor cells, less those of bare floor and those inked already: 76 floor cells
    /// with 4 bare and 1 inked give 71. With neither ink on the ground nor an MFG1 or MFG2 to bring
    /// it, nothing can be inked.
    /// </summary>
    int InkableCells()
    {
        var inked = Tokens(LevelLayer.Ground).Count(key => key == Ink);
        if (inked == 0 && !Pieces.Any(key => key is "MFG1" or "MFG2")) return 0;
        return Tokens(LevelLayer.Pieces).Count(ElementFacts.IsFloor)
            - Tokens(LevelLayer.Floor).Count(key => key == BareFloor) - inked;
    }

    /// <summary>
    /// The order is that of Cells, row by row from the bottom, so zipping two layers of equal size
    /// pairs the same cell in both. An absent layer gives no tokens and counts as zero.
    /// </summary>
    IEnumerable<string> Tokens(LevelLayer layer) =>
        level.Grids.TryGetValue(layer, out var grid) ? grid.Cells.Select(cell => grid[cell.Row, cell.Col]) : [];
}
