namespace Pelorin.Lab;

/// <summary>A set of the board's cells, one bit to a cell.</summary>
public readonly record struct CellSet(UInt128 Bits)
{
    public static CellSet WholeBoard => new((UInt128.One << Board.Cells.Length) - 1);

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>A cell's place in <see cref="Board.Cells"/>.</summary>
    public static int IndexOf(Cell cell) => cell.Row * Board.Width + cell.Col;

    /// <summary>The one cell, or none if it is off the board.</summary>
    public static CellSet Of(Cell cell) => cell.IsOnBoard ? new(UInt128.One << IndexOf(cell)) : default;

    /// <summary>As much of a rectangle as is on the board.</summary>
    public static CellSet Between(Cell bottomLeft, Cell topRight)
    {
        var (left, right) = (Math.Max(bottomLeft.Col, 0), Math.Min(topRight.Col, Board.Width - 1));
        var (bits, line) = (UInt128.Zero, (UInt128.One << (right - left + 1)) - 1);
        for (var row = Math.Max(bottomLeft.Row, 0); row <= Math.Min(topRight.Row, Board.Height - 1); row++)
            bits |= line << IndexOf((row, left));
        return new(bits);
    }

    public static CellSet Around(Cell middle, int rows, int cols) =>
        Between(middle.Offset(-rows, -cols), middle.Offset(rows, cols));

    /// <summary>A cell with its four neighbours.</summary>
    public static CellSet Plus(Cell middle) => Around(middle, 0, 1) | Around(middle, 1, 0);

    public bool Has(Cell cell) => Overlaps(Of(cell));

    public bool Overlaps(CellSet other) => (Bits & other.Bits) != 0;

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(UInt128 bits)
    {
        UInt128 left = bits;

        public Cell Current { get; private set; }

        public bool MoveNext()
        {
            if (left == 0) return false;
            Current = Board.Cells[(int)UInt128.TrailingZeroCount(left)];
            left &= left - 1;
            return true;
        }
    }
}
