namespace Pelorin.Lab;

/// <summary>A drag from one cell to its neighbour, or a tap when both are the same.</summary>
public readonly record struct Move(Cell From, Cell To)
{
    public bool IsTap => From == To;

    public static Move Tap(Cell cell) => new(cell, cell);

    /// <summary>
    /// Every move that the board allows. A swap is listed from both ends only where that makes a difference.
    /// </summary>
    public static List<Move> AllLegal()
    {
        var moves = new List<Move>();
        foreach (var piece in Board.Pieces)
        {
            if (!piece.CanBeSwapped) continue;
            var cell = piece.data.pos;
            if (piece.data.IsSpecial) moves.Add(Tap(cell));
            foreach (var next in (ReadOnlySpan<Cell>)[cell.Right, cell.Up])
            {
                if (Board.Pieces[next] is not { CanBeSwapped: true } other) continue;
                if (!ObjGeneration.IsLegalSwap(piece, other)) continue;
                moves.Add(new Move(cell, next));
                if (piece.data.IsSpecial && other.data.IsSpecial) moves.Add(new Move(next, cell));
            }
        }
        return moves;
    }
}
