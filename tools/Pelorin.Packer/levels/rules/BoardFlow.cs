namespace Pelorin.Packer;

/// <summary>Where new pieces can get to: from the top or a spawner, by falling, sliding and through portals.</summary>
public sealed class BoardFlow
{
    readonly TokenGrid pieces;
    readonly TokenGrid? portals;
    readonly HashSet<(int Row, int Col)> fed = [];

    /// <param name="isBlocked">Whether something that does not fall stands in a floor cell.</param>
    public BoardFlow(LevelSource level, Func<int, int, bool> isBlocked)
    {
        pieces = level.Grids[LevelLayer.Pieces];
        portals = level.Grids.GetValueOrDefault(LevelLayer.Portals);
        Open = [.. pieces.Cells.Where(c => ElementFacts.IsFloor(pieces[c.Row, c.Col]) && !isBlocked(c.Row, c.Col))];

        // A portal may lead upwards, so one pass from the top is not always enough.
        for (var known = -1; known < fed.Count;)
        {
            known = fed.Count;
            foreach (var cell in Open.Reverse().Where(IsReached)) fed.Add(cell);
        }
    }

    /// <summary>The floor cells that are not blocked.</summary>
    public IReadOnlyList<(int Row, int Col)> Open { get; }

    /// <summary>The open cells that stay empty once their piece has gone.</summary>
    public IEnumerable<(int Row, int Col)> Dry => Open.Except(fed);

    public bool IsFed(int row, int col) => fed.Contains((row, col));

    bool IsReached((int Row, int Col) cell)
    {
        var (row, col) = cell;
        if (portals?[row, col] is ['o', 'u', 't', .. var number])
            return fed.Any(entry => portals[entry.Row, entry.Col] == "in" + number);

        var above = row + 1;
        while (pieces[above, col] == TokenGrid.Gap) above++;
        return above == pieces.Height || pieces[row + 1, col] == TokenGrid.Spawner
            || IsFed(above, col) || IsFed(row + 1, col - 1) || IsFed(row + 1, col + 1);
    }
}
