namespace Pelorin.Game;

/// <summary>Where a plane drops the bomb or the rocket that it carries.</summary>
public static class PayloadTargets
{
    const float AnyPieceScore = 0.1f;
    const float BlockingCoverScore = -3;

    /// <summary>
    /// How much more a snail or a frog that the level wants counts for a line than any other goal item.
    /// </summary>
    const int SinkerWeight = 10;

    /// <summary>The centre of the richest 5x5 square, never in row 0 or column 0; failing that, the corner.</summary>
    public static Cell BombCentre(TargetParts parts)
    {
        var (best, bestScore) = (new Cell(0, 0), -1f);
        if (!LevelManager.checkNew()) return best;

        var wanted = PlaneTargets.WantedKeys(parts);
        foreach (var cell in Board.Cells.Where(cell => cell is { Row: > 0, Col: > 0 } && Board.Floor.Has(cell)))
        {
            var score = BombScoreAround(cell, wanted, parts.Level);
            if (score > bestScore) (best, bestScore) = (cell, score);
        }
        return best;
    }

    /// <summary>A random cell of one of the richest rows.</summary>
    public static Cell RowRocketCell(TargetParts parts) =>
        CellOfRichestLine(Board.Height, BlastAreas.CellsOfRow, isRow: true, parts);

    /// <summary>A random cell of one of the richest columns.</summary>
    public static Cell ColumnRocketCell(TargetParts parts) =>
        CellOfRichestLine(Board.Width, BlastAreas.CellsOfColumn, isRow: false, parts);

    /// <summary>The cell itself if it has a floor, or else the nearest that has.</summary>
    public static Cell NearestFloor(Cell cell) =>
        Board.Cells.Where(Board.Floor.Has).MinBy(other => Vector2.DistanceSquared(other.Position, cell.Position));

    /// <summary>What a bomb on this cell would do for the level's goals.</summary>
    public static float BombScoreAround(Cell centre, List<string> wanted, LevelManager level) =>
        BlastAreas.SquareAround(centre).Sum(cell => BombScore(cell, wanted, level));

    /// <summary>Whether a snail stands in this cell or above it.</summary>
    public static bool SnailAtOrAbove(Cell cell) => StandsAtOrAbove(Keys.Snail, cell);

    /// <summary>Whether a frog stands in this cell or above it.</summary>
    public static bool FrogAtOrAbove(Cell cell) => StandsAtOrAbove(Keys.Frog, cell);

    static bool StandsAtOrAbove(string key, Cell cell)
    {
        for (; cell.IsOnBoard; cell = cell.Up)
            if (Board.Pieces[cell]?.data.key == key) return true;
        return false;
    }

    static float BombScore(Cell cell, List<string> wanted, LevelManager level)
    {
        var score = 0f;
        if (Board.Pieces[cell] is { } piece)
        {
            if (PlaneTargets.IsBreakingGroupedBox(piece)) return 0;
            if (wanted.Contains(piece.data.clearkey) && !piece.IsSinkingItem) score++;
            if (PlaneTargets.IsClam(piece, level)) return PlaneTargets.IsShutClam(piece, level) ? score : score + 1;

            if (level.isXN && piece.data.clearkey != Keys.Snail && SnailAtOrAbove(cell)) score++;
            if (level.isNQW && piece.data.clearkey != Keys.Frog && FrogAtOrAbove(cell)) score++;
            score += AnyPieceScore;
        }

        if (Board.Ground.Has(cell)) score++;
        if (Board.Covers.Has(cell)) score += PlaneTargets.HasBlockingCover(cell) ? BlockingCoverScore : 1;
        return score;
    }

    static Cell CellOfRichestLine(int lineCount, Func<int, IEnumerable<Cell>> cellsOf, bool isRow, TargetParts parts)
    {
        var wanted = PlaneTargets.WantedKeys(parts);
        var lines = Enumerable.Range(0, lineCount).Select(cellsOf).Where(cells => cells.Any(Board.Floor.Has));
        var richest = lines
            .GroupBy(cells => cells.Aggregate(0,
                (sum, cell) => Math.Max(0, sum + RocketScore(cell, wanted, isRow, parts.Level))))
            .MaxBy(group => group.Key)!.ToList();
        // Drawn from the game's random source, not by the clock, so that where it lands does not hang on the frame.
        return Ulti.RObjV(richest[Ulti.RandomInt(0, richest.Count)].Where(Board.Floor.Has).ToList())[0];
    }

    static int RocketScore(Cell cell, List<string> wanted, bool isRow, LevelManager level)
    {
        if (PlaneTargets.HasBlockingCover(cell)) return 0;
        if (Board.Pieces[cell] is { } piece)
        {
            if (PlaneTargets.IsBreakingGroupedBox(piece)) return 0;
            if (PlaneTargets.IsShutClam(piece, level)) return isRow ? 0 : -1;
            if (PlaneTargets.IsClam(piece, level)) return 1;

            // A column rocket brings a snail or a frog all the way down, so the higher it stands the better.
            if (wanted.Contains(piece.data.clearkey))
                return !piece.IsSinkingItem ? 1 : isRow ? SinkerWeight : cell.Row * SinkerWeight + 2;
        }
        return Board.Ground.Has(cell) || Board.Covers.Has(cell) ? 1 : 0;
    }
}
