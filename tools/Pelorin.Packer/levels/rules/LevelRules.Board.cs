/*
 * Checks the board cell by cell and yields a LevelError for each breach, as the caller asks for
 * it. OnTheBoard first reports cells that no new piece reaches, then hands each token that is not
 * blank to BrokenRule, which picks the rule by layer. Check takes only the first breach, so the
 * order of these loops and of the switch arms decides which message is shown. The rules look at
 * neighbours without testing bounds, because a grid reads as blank outside its edges.
 */
using Pelorin.Game;

namespace Pelorin.Packer;

// The rules about single cells, each reported with the line of the cell that breaks it.
public sealed partial class LevelRules
{
    const string OrdinaryFloor = "X";

    /// <summary>How far ahead of its den an eel claims the bodies of its kind.</summary>
    const int LongestEel = 9;

    /// <summary>
    /// A token in one of these layers is a fault where the pieces have a gap, a wall or a spawner.
    /// </summary>
    static readonly LevelLayer[] LayersOnTheFloor =
        [LevelLayer.Covers, LevelLayer.Ground, LevelLayer.Collectables, LevelLayer.Portals];

    /// <summary>
    /// The pieces layer has to exist, as the indexer throws without it; other layers may be absent
    /// and are read through At.
    /// </summary>
    TokenGrid Pieces => level.Grids[LevelLayer.Pieces];

    IEnumerable<LevelError> OnTheBoard()
    {
        // Only elements that stay count as blocking. Any other element is taken to leave its cell
        // in time, so that cell must be refillable too.
        var flow = new BoardFlow(level, (row, col) => ElementFacts.Stays(Pieces[row, col]));
        foreach (var (row, col) in flow.Dry)
            yield return Pieces.Error(row, $"every floor cell can be refilled, but nothing reaches column {col}");

        foreach (var (layer, grid) in level.Grids)
            foreach (var (row, col) in grid.Cells.Where(cell => grid[cell.Row, cell.Col] != TokenGrid.Blank))
                if (BrokenRule(layer, row, col) is { } rule)
                    yield return grid.Error(row, $"{rule} ('{grid[row, col]}' in column {col})");
    }

    /// <summary>
    /// The hole test comes first, so the later arms for covers, ground and collectables deal only
    /// with floor cells. NDD1 is the one ground allowed under an element that stays.
    /// </summary>
    string? BrokenRule(LevelLayer layer, int row, int col) => layer switch
    {
        _ when LayersOnTheFloor.Contains(layer) && !ElementFacts.IsFloor(Pieces[row, col]) => "a hole holds nothing",
        LevelLayer.Pieces => RuleOfPiece(row, col),
        LevelLayer.Covers => RuleOfCover(row, col),
        LevelLayer.Ground when ElementFacts.Stays(Pieces[row, col]) && At(layer, row, col) != "NDD1" =>
            "ground lies only where it can be reached",
        LevelLayer.Collectables when !At(LevelLayer.Ground, row, col).StartsWith("ICE", StringComparison.Ordinal) =>
            "a collectable lies under ice",
        _ => null,
    };

    /// <summary>
    /// The first arm that matches wins, and an arm whose condition fails lets the token go on to
    /// later ones. NNG is therefore tested for its goal and, once it has that, for open floor;
    /// NMAOZI likewise passes through two arms.
    /// </summary>
    string? RuleOfPiece(int row, int col) => Pieces[row, col] switch
    {
        "H" when level.Kind != LevelKind.Divers => "diving fish belong to a level of their kind",
        "J" when level.Kind != LevelKind.Berries || At(LevelLayer.Covers, row, col) == TokenGrid.Blank =>
            "a berry lies under a cover, on a level of its kind",
        "NE" or "NGT" or "NFEID" or "NNG" or "NQW" or "NHDJ1" or "NHDJ2" when !HasGoal(facts.GoalOf(Pieces[row, col])) =>
            "this element does nothing without its goal",
        "NMAOZI" when !HasGoal("E") || HasColour('E') => "a magic hat needs the goal E, and no E among the colours",
        "NYC" or "NNG" or "NMAOZI" or "NTGH" when !HasOpenFloor() =>
            "what shoots at pieces needs a random piece on uncovered, ordinary floor",
        "NBP" or "NCD1" or "NCD2" or "NCD3" or "NCD4" when !"ABCD".All(HasColour) => "this element needs colours A to D",
        var token when Keys.IsExcavator(ElementFacts.KeyOf(token))
            && (!level.HasGoalList || !HasColour(ExcavatorColour(token))) =>
            "an excavator needs a list of goals, and its colour among the colours",
        var key when Keys.PaintOf(key) is { } paint && !HasColour(paint[0]) =>
            "a painted crate needs its colour among the colours",
        var den when Keys.BodyOf(den) is { } body && !HasBody(den, body, row, col) =>
            "an eel's body starts beside its den",
        var den when Keys.BodyOf(den) is { } && SharesBody(den, row, col) =>
            "an eel claims every body of its kind nine cells ahead, so no other eel of that kind lies there",
        _ => null,
    };

    /// <summary>
    /// Each CL looks only one cell up, so a column of them is followed link by link to its CL1. In
    /// the top row the cell above reads as blank, and a CL there fails. A region fails with no lock
    /// as well as with two.
    /// </summary>
    string? RuleOfCover(int row, int col) => At(LevelLayer.Covers, row, col) switch
    {
        "CL" when At(LevelLayer.Covers, row + 1, col) is not ("CL" or "CL1") => "a curtain hangs from its head, CL1",
        var token when Keys.IsColourLock(LockOf(token)) && (!level.HasGoalList || !HasColour(LockColour(token))) =>
            "a lock needs a list of goals, and its colour among the colours",
        var region when Keys.IsLocked(region) && !Keys.IsColourLock(region) && LocksOf(region) != 1 =>
            "a locked region has exactly one lock of its colour",
        _ => null,
    };

    /// <summary>Shots land only on plain pieces on the ordinary floor, where no cover is.</summary>
    bool HasOpenFloor()
    {
        // Only the random piece '.' will do here: a cell whose colour is written in the grid does
        // not count.
        var cells = new LevelCells(level);
        return Pieces.Cells.Any(cell => Pieces[cell.Row, cell.Col] == TokenGrid.Blank
            && At(LevelLayer.Covers, cell.Row, cell.Col) == TokenGrid.Blank
            && cells[LevelLayer.Floor, cell.Row, cell.Col] == OrdinaryFloor);
    }

    bool HasBody(string den, string body, int row, int col)
    {
        // The body must be in the very next cell ahead. A den that faces the edge finds a blank
        // there and fails.
        var (up, right) = Ahead(den);
        return Pieces[row + up, col + right] == body;
    }

    /// <summary>Whether another eel of the kind claims a body that this one claims.</summary>
    bool SharesBody(string den, int row, int col)
    {
        // Two dens of a kind clash whichever way they face. With one at column 0 facing right and
        // one at column 5 facing left in the same row, the first claims bodies in columns 1 to 9
        // and the second those from column 4 down, so a body in column 4 is claimed twice.
        var own = BodiesClaimed(den, row, col).ToHashSet();
        return Pieces.Cells.Any(other => other != (row, col) && Pieces[other.Row, other.Col] is var key
            && Keys.BodyOf(key) == Keys.BodyOf(den) && BodiesClaimed(key, other.Row, other.Col).Any(own.Contains));
    }

    IEnumerable<(int Row, int Col)> BodiesClaimed(string den, int row, int col)
    {
        var (up, right) = Ahead(den);
        // The walk does not stop at a gap between bodies: all nine cells are looked at, and those
        // beyond the edge read as blank.
        for (int step = 1; step <= LongestEel; step++)
        {
            var (bodyRow, bodyCol) = (row + up * step, col + right * step);
            if (Pieces[bodyRow, bodyCol] == Keys.BodyOf(den)) yield return (bodyRow, bodyCol);
        }
    }

    /// <summary>
    /// The den's last character is its direction. Row 0 is the bottom row, so '1' adds to the row
    /// and faces up, '2' faces down, '3' left and any other character right.
    /// </summary>
    static (int Up, int Right) Ahead(string den) => den[^1] switch
    {
        '1' => (1, 0),
        '2' => (-1, 0),
        '3' => (0, -1),
        _ => (0, 1),
    };

    /// <summary>How many locks open this region.</summary>
    int LocksOf(string region) => Pieces.Cells.Count(cell =>
        LockOf(At(LevelLayer.Covers, cell.Row, cell.Col)) is var key && Keys.IsColourLock(key)
        && Keys.RegionOf(key) == region);

    /// <summary>
    /// A token without a colon comes back whole, so this can be called on any cover.
    /// </summary>
    static string LockOf(string token) => token.Split(':')[0];

    /// <summary>The colour that opens a lock, the last letter of its badge.</summary>
    static char LockColour(string token) => LockOf(token)[^1];

    /// <summary>An excavator's colour letter, which its key holds before the way that it faces.</summary>
    static char ExcavatorColour(string token) => ElementFacts.KeyOf(token)[Keys.Excavator.Length];

    bool HasGoal(string key) => level.Goals.Exists(goal => goal.Key == key);

    /// <summary>
    /// Compares only the first letter of each colour's key, whereas HasGoal needs the whole key to
    /// match.
    /// </summary>
    bool HasColour(char colour) => level.Colours.Exists(each => each.Key[0] == colour);

    /// <summary>
    /// An absent layer reads as blank everywhere, just as a cell outside the grid does.
    /// </summary>
    string At(LevelLayer layer, int row, int col) => level.Grids.GetValueOrDefault(layer)?[row, col] ?? TokenGrid.Blank;
}
