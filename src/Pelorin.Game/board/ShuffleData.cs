namespace Pelorin.Game;

/// <summary>The move that a reshuffle promises.</summary>
/// <param name="targetPos">Three cells for pieces of one colour. The piece in the first is the one to move.</param>
/// <param name="changePos">The cell to move it into, which gets a piece of another colour.</param>
public sealed record ShuffleData(Cell[] targetPos, Cell changePos)
{
    /// <summary>Offsets from the piece to move: where it goes, and the two cells that it then lines up with.</summary>
    static readonly (Cell Into, Cell Second, Cell Third)[] Patterns =
    [
        ((-1, 0), (-1, -1), (-1, 1)), ((1, 0), (1, -1), (1, 1)),
        ((0, -1), (-1, -1), (1, -1)), ((0, 1), (-1, 1), (1, 1)),
        ((-1, 0), (-1, 1), (-1, 2)), ((-1, 0), (-1, -1), (-1, -2)),
        ((1, 0), (1, 1), (1, 2)), ((1, 0), (1, -1), (1, -2)),
        ((0, -1), (-1, -1), (-2, -1)), ((0, -1), (1, -1), (2, -1)),
        ((0, 1), (-1, 1), (-2, 1)), ((0, 1), (1, 1), (2, 1)),
        ((-1, 0), (-2, 0), (-3, 0)), ((1, 0), (2, 0), (3, 0)),
        ((0, -1), (0, -2), (0, -3)), ((0, 1), (0, 2), (0, 3)),
    ];

    /// <summary>The first move that fits inside these cells, trying them in order.</summary>
    public static ShuffleData? FindJunction(List<Cell> cells) =>
        cells.Select(cell => GetConnectionPos(cell, cells)).FirstOrDefault(junction => junction is not null);

    static ShuffleData? GetConnectionPos(Cell cell, List<Cell> cells)
    {
        foreach (var (into, second, third) in Patterns)
        {
            if (cells.Contains(cell + into) && cells.Contains(cell + second) && cells.Contains(cell + third))
                return new ShuffleData([cell, cell + second, cell + third], cell + into);
        }
        return null;
    }
}
