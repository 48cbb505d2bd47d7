namespace Pelorin.Game;

/// <summary>The cells that obstacles shoot at or spread ground over.</summary>
public static class ObstacleCells
{
    /// <summary>The highest colour that shots aim at; the next one is what the magic hat makes.</summary>
    const int LastShotColour = 3;

    /// <summary>
    /// Whether a shot may aim at or land on a piece. A special piece would keep its kind under the picture of what the
    /// shot makes of it, so shots pass special pieces by, also when one has become special since they took off.
    /// </summary>
    public static bool CanBeShot(Obj piece) =>
        piece.data is { objState: ObjState.None, IsSpecial: false, type: <= LastShotColour };

    /// <summary>Up to <paramref name="c"/> random cells whose plain pieces a shot could change.</summary>
    public static List<Cell> ShotTargets(int c)
    {
        List<Cell> cells = [];
        foreach (var piece in Board.Pieces)
        {
            var cell = piece.data.pos;
            if (CanBeShot(piece) && Board.Floor[cell]?.floor.Key == Keys.PlainFloor && !Board.Covers.Has(cell))
                cells.Add(cell);
        }

        return Ulti.RObjV(cells)[..Math.Min(c, cells.Count)];
    }

    /// <summary>The cells around a seed pod, its own first, that can take new ground.</summary>
    public static List<Cell> SeedPodGround(Cell pod) => FreeForGround(pod, AroundCell);

    /// <summary>
    /// The cells of a planter and the ring around it, its top-left cell first, that can take new ground.
    /// </summary>
    public static List<Cell> PlanterGround(Cell anchor) =>
        FreeForGround(anchor, [.. AroundCell, (1, 2), (0, 2), (-1, 2), (-2, 2), (-2, -1), (-2, 0), (-2, 1)]);

    /// <summary>Whether a cell is on the board and has nothing under its piece.</summary>
    public static bool HasNoGround(Cell cell) => cell.IsOnBoard && !Board.Ground.Has(cell);

    /// <summary>Whether a cell of the board has no floor that takes ground.</summary>
    public static bool HasNoFloorForGround(Cell cell) =>
        cell.IsOnBoard && Board.Floor[cell]?.floor.Key is null or Keys.BareFloor;

    /// <summary>
    /// Whether ground under this cell's piece could ever be reached. Dispensers and chargers never leave, and a hit on
    /// a piece that is not a colour passes over the ground under it, so a magic ball's ground would stay for good.
    /// </summary>
    public static bool GroundCanBeReached(Cell cell) => Board.Pieces[cell]?.data.key is not
        (Keys.LetterBox or Keys.HatCharger or Keys.Nest or Keys.FreeHatchling or Keys.Whirlpool or Keys.Sower
        or Keys.MagicBall);

    /// <summary>Whether a column holds a snail.</summary>
    public static bool ColumnHasSnail(int col)
    {
        for (int row = 0; row < Board.Height; row++)
            if (Board.Pieces[row, col]?.data.key == Keys.Snail) return true;
        return false;
    }

    /// <summary>
    /// The cells with a piece from beyond <paramref name="front"/> to the board's edge, nearest first.
    /// </summary>
    public static List<Cell> PiecesBeyond(Cell front, Facing dir)
    {
        List<Cell> line = [];
        for (var cell = front + dir.Step; cell.IsOnBoard; cell += dir.Step)
            if (Board.Pieces.Has(cell)) line.Add(cell);
        return line;
    }

    static Cell[] AroundCell => [(0, 0), .. BlastAreas.InnerRing];

    static List<Cell> FreeForGround(Cell centre, Cell[] offsets) =>
    [
        .. offsets.Select(offset => centre + offset)
            .Where(cell => HasNoGround(cell) && !HasNoFloorForGround(cell) && GroundCanBeReached(cell)),
    ];
}
