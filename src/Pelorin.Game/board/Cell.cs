namespace Pelorin.Game;

/// <summary>A place on the board. Row 0 is the bottom row and column 0 the left one.</summary>
public readonly record struct Cell(int Row, int Col)
{
    /// <summary>Stands for "no cell".</summary>
    public static Cell None => new(-1, -1);

    public Cell Up => new(Row + 1, Col);
    public Cell Down => new(Row - 1, Col);
    public Cell Left => new(Row, Col - 1);
    public Cell Right => new(Row, Col + 1);

    /// <summary>The cell's centre in the world.</summary>
    public Vector2 Position => DataManager.GetPositionByRowCol(Row, Col);

    public bool IsOnBoard => (uint)Row < (uint)Board.Height && (uint)Col < (uint)Board.Width;

    /// <summary>The cell so many rows up and columns to the right.</summary>
    public Cell Offset(int rows, int cols) => new(Row + rows, Col + cols);

    public static Cell operator +(Cell cell, Cell offset) => cell.Offset(offset.Row, offset.Col);

    public static Cell operator -(Cell cell, Cell offset) => cell.Offset(-offset.Row, -offset.Col);

    public static implicit operator Cell((int Row, int Col) cell) => new(cell.Row, cell.Col);

    public override string ToString() => $"({Row}, {Col})";
}
