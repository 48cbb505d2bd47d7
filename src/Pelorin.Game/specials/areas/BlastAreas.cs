using System.Collections.Immutable;

namespace Pelorin.Game;

/// <summary>The cells that each blast reaches, in the order in which it hits them.</summary>
public static class BlastAreas
{
    /// <summary>How many steps the blast of two bombs spreads.</summary>
    const int FloodReach = 4;

    /// <summary>The eight cells around a cell.</summary>
    internal static readonly ImmutableArray<Cell> InnerRing =
        [(-1, 1), (-1, 0), (-1, -1), (1, 1), (1, 0), (1, -1), (0, 1), (0, -1)];

    /// <summary>The sixteen cells two steps from a cell.</summary>
    internal static readonly ImmutableArray<Cell> OuterRing =
    [
        (-2, 2), (-1, 2), (0, 2), (1, 2), (2, 2), (-2, 1), (2, 1), (-2, 0),
        (2, 0), (-2, -1), (2, -1), (-2, -2), (-1, -2), (0, -2), (1, -2), (2, -2),
    ];

    /// <summary>Whether a blast finds something in the cell that it may hit.</summary>
    public static bool CanHit(Cell cell) => Board.Pieces[cell] is { } piece
        ? piece.data.b_RemoveBySkill || Board.Covers[cell] is { } cover && CoverKind.Of(cover.top.Key).HitBySpecials
        : Board.Ground.Has(cell);

    /// <summary>A row rocket's cells: its own, then left and right in turn, leaving out what it may not hit.</summary>
    public static List<Cell> RowRocketCells(Cell origin) => [origin, .. RowFrom(origin).Where(CanHit)];

    /// <summary>A column rocket's cells: its own, then below and above in turn. It spares nothing.</summary>
    public static List<Cell> ColumnRocketCells(Cell origin) => [origin, .. ColumnFrom(origin)];

    /// <summary>The other pieces of a piece's row, from it outward.</summary>
    public static List<Obj> RowNeighbours(Obj obj) => PiecesIn(RowFrom(obj.data.pos));

    /// <summary>The other pieces of a piece's column, from it outward.</summary>
    public static List<Obj> ColumnNeighbours(Obj obj) => PiecesIn(ColumnFrom(obj.data.pos));

    /// <summary>The row brush's pieces, from left to right.</summary>
    public static List<Obj> RowBrushPieces(Cell cell) => PiecesIn(CellsOfRow(cell.Row));

    /// <summary>The column brush's pieces, from the top down.</summary>
    public static List<Obj> ColumnBrushPieces(Cell cell) => PiecesIn(CellsOfColumn(cell.Col).Reverse());

    /// <summary>A bomb's cells: the 5x5 square without its centre, inner ring first.</summary>
    public static List<Cell> BombCells(Cell centre) => [.. SquareAround(centre).Where(CanHit)];

    /// <summary>The pieces in the 5x5 square around a piece.</summary>
    public static List<Obj> PiecesAround(Obj obj) => PiecesIn(SquareAround(obj.data.pos));

    /// <summary>
    /// The cells of two bombs: a flood of up to 9x9 that, past its first ring, stops at what it may not hit.
    /// </summary>
    public static List<Cell> DoubleBombCells(Cell centre)
    {
        List<Cell> frontier = [.. InnerRing.Select(offset => centre + offset)];
        List<Cell> known = [centre, .. frontier];
        for (var ring = 2; ring <= FloodReach; ring++)
            frontier = [.. frontier.SelectMany(cell => FloodStep(known, cell))];
        return known.FindAll(CanHit);
    }

    /// <summary>The square rings around a cell, from the inside out, as far as they find something to hit.</summary>
    public static List<List<Cell>> RingsAround(Cell centre)
    {
        const int EmptyRingsThatEndIt = 3;
        List<List<Cell>> rings = [];
        for (var reach = 1; reach - rings.Count <= EmptyRingsThatEndIt; reach++)
        {
            List<Cell> ring = [.. RingSides(centre, reach).Distinct().Where(CanHit)];
            if (ring.Count > 0) rings.Add(ring);
        }
        return rings;
    }

    /// <summary>The pieces that stand in these cells.</summary>
    public static List<Obj> PiecesIn(IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => Board.Pieces[cell]).OfType<Obj>()];

    /// <summary>Claims and answers those of the pieces that a run may take.</summary>
    public static List<Obj> Claim(IEnumerable<Obj> objList)
    {
        List<Obj> claimed = [];
        foreach (var piece in objList)
        {
            var free = piece.data.b_RemoveBySkill && !IsClaimed(piece);
            if (!free && piece.data.type <= Obj.Data.ColourBombType) continue;
            piece.data.objState = ObjState.WaitRemove;
            claimed.Add(piece);
        }
        return claimed;
    }

    /// <summary>Whether a run has already claimed the piece or is taking it.</summary>
    internal static bool IsClaimed(Obj piece) => piece.data.objState is ObjState.WaitRemove or ObjState.ReMoveIng;

    /// <summary>The 5x5 square around a cell without its centre, inner ring first.</summary>
    internal static IEnumerable<Cell> SquareAround(Cell centre) =>
        InnerRing.Concat(OuterRing).Select(offset => centre + offset);

    internal static IEnumerable<Cell> CellsOfRow(int row) =>
        Enumerable.Range(0, Board.Width).Select(col => new Cell(row, col));

    internal static IEnumerable<Cell> CellsOfColumn(int col) =>
        Enumerable.Range(0, Board.Height).Select(row => new Cell(row, col));

    /// <summary>One step of the flood: adds the cell's new neighbours to the known ones, and answers them.</summary>
    static List<Cell> FloodStep(List<Cell> known, Cell cell)
    {
        List<Cell> found = [.. InnerRing.Select(offset => cell + offset).Where(CanHit).Except(known)];
        known.AddRange(found);
        return found;
    }

    static IEnumerable<Cell> RingSides(Cell centre, int reach)
    {
        for (var col = -reach; col <= reach; col++) yield return centre.Offset(reach, col);
        for (var col = -reach; col <= reach; col++) yield return centre.Offset(-reach, col);
        for (var row = -reach; row <= reach; row++) yield return centre.Offset(row, -reach);
        for (var row = -reach; row <= reach; row++) yield return centre.Offset(row, reach);
    }

    // The sort is stable, so at each distance the left or the lower cell comes first.
    static IEnumerable<Cell> RowFrom(Cell origin) =>
        CellsOfRow(origin.Row).Where(cell => cell != origin).OrderBy(cell => Math.Abs(cell.Col - origin.Col));

    static IEnumerable<Cell> ColumnFrom(Cell origin) =>
        CellsOfColumn(origin.Col).Where(cell => cell != origin).OrderBy(cell => Math.Abs(cell.Row - origin.Row));
}
