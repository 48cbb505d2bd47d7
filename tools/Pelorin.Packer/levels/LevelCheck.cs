/*
 * Checks a parsed level against the tables' keys and throws at the first fault. Check looks at the
 * settings and lists first, then at the cells of each grid, and last at the portal pairs. The
 * cells are read through LevelCells, so the keys are tested in the form the game gets, and a
 * malformed portal token already throws there.
 */
namespace Pelorin.Packer;

/// <summary>Finds the slips that the game would not forgive: unknown keys, missing goals, half a portal.</summary>
/// <param name="keysOf">Gives the keys of a table's rows.</param>
public sealed class LevelCheck(Func<string, IEnumerable<string>> keysOf)
{
    static readonly Dictionary<LevelLayer, string> TableOfLayer = new()
    {
        [LevelLayer.Pieces] = "DataGameObj",
        [LevelLayer.Floor] = "DataGameFloor",
        [LevelLayer.Covers] = "DataGameTop",
        [LevelLayer.Ground] = "DataGameDown",
        [LevelLayer.Collectables] = "DataGameCollect",
    };

    /// <summary>
    /// Accepted in the drops grid and in spawns besides the keys of pieces, but not by this list in
    /// the pieces grid.
    /// </summary>
    static readonly string[] SpecialSpawns = ["SKILL", "SKILLX", "SKILLHV", "SKILL_1", "SKILL_2", "SKILL_3", "SKILL_4"];

    /// <summary>
    /// Filled once at construction, so one checker can test many levels without reading the tables
    /// again.
    /// </summary>
    readonly Dictionary<LevelLayer, HashSet<string>> known =
        TableOfLayer.ToDictionary(layer => layer.Key, layer => keysOf(layer.Value).ToHashSet());

    /// <summary>The tables that the check reads.</summary>
    public static IEnumerable<string> Tables => TableOfLayer.Values;

    /// <exception cref="LevelError">The first fault found.</exception>
    public void Check(LevelSource level)
    {
        if (FaultInSettings(level) is { } fault) throw new LevelError(1, fault);

        var cells = new LevelCells(level);
        foreach (var (layer, grid) in level.Grids)
            foreach (var (row, col) in grid.Cells)
                if (!IsKnown(layer, cells[layer, row, col].Split('#')[0]))
                    throw grid.Error(row, $"'{grid[row, col]}' is no key for {LevelWriter.Word(layer)}");

        if (level.Grids.TryGetValue(LevelLayer.Portals, out var portals)) CheckPairs(portals);
    }

    /// <summary>
    /// The first fitting arm gives the message. Moves is 0 when the setting was left out, so 0
    /// counts as missing. The lists are searched only when the settings themselves pass.
    /// </summary>
    string? FaultInSettings(LevelSource level) => level switch
    {
        { Width: > LevelSource.MaxColumns } or { Height: > LevelSource.MaxRows } =>
            $"a board has at most {LevelSource.MaxRows} rows of {LevelSource.MaxColumns} cells",
        { Moves: 0 } => "'moves' is missing",
        { Kind: LevelKind.Timed, Seconds: null } => "a timed level needs 'seconds'",
        { HasGoalList: true, Goals: [] } => "'goals' is missing",
        { HasGoalList: false, Goals: [_, ..] } => "this kind has one goal: give its size as 'count'",
        { Kind: LevelKind.Ink or LevelKind.Divers or LevelKind.Bubbles or LevelKind.Barrels, Count: null } =>
            "this kind needs 'count'",
        _ => FaultInLists(level),
    };

    /// <summary>
    /// A goal may be a key of any table, while colours must be pieces and spawns must be valid
    /// drops. The queries are lazy: the search stops at the first fault and gives null when there
    /// is none.
    /// </summary>
    string? FaultInLists(LevelSource level)
    {
        var faults = level.Goals.Select(goal => goal.Key).Where(key => !known.Values.Any(keys => keys.Contains(key)))
            .Concat(level.Colours.Select(colour => colour.Key).Where(key => !IsKnown(LevelLayer.Pieces, key)))
            .Concat(level.Spawns.Select(spawn => spawn.Key).Where(key => !IsKnown(LevelLayer.Drops, key)))
            .Select(key => $"there is no element '{key}'");
        // Columns count from 0, so a board 9 wide accepts 0 to 8.
        var strays = level.Spawns.Where(spawn => spawn.Column >= level.Width);
        return faults.Concat(strays.Select(spawn => $"there is no column {spawn.Column}")).FirstOrDefault();
    }

    /// <summary>
    /// Portals and drops have no table, so their arms must come before the lookup in known, which
    /// would throw for them. N and @ are what LevelCells gives for empty cells.
    /// </summary>
    bool IsKnown(LevelLayer layer, string key) => (layer, key) switch
    {
        (LevelLayer.Portals, _) or (_, "N" or "@") => true,
        (LevelLayer.Drops, _) => SpecialSpawns.Contains(key) || IsKnown(LevelLayer.Pieces, key),
        (LevelLayer.Pieces, _) when ElementFacts.IsLetteredGiftBox(key) => true,
        _ => known[layer].Contains(key),
    };

    static void CheckPairs(TokenGrid portals)
    {
        var ends = portals.Cells.Select(cell => portals[cell.Row, cell.Col]).ToHashSet();
        foreach (var (row, col) in portals.Cells)
        {
            // For in1 the partner is out1, and the reverse. Any other token is its own partner and
            // so is always found in ends.
            var other = portals[row, col] switch
            {
                ['i', 'n', .. var number] => "out" + number,
                ['o', 'u', 't', .. var number] => "in" + number,
                var blank => blank,
            };
            if (!ends.Contains(other)) throw portals.Error(row, $"{portals[row, col]} has no {other}");
        }
    }
}
