namespace Pelorin.Game;

/// <summary>
/// What stands in each cell of one of the board's layers. Off the board, or destroyed, counts as nothing.
/// </summary>
public sealed class Layer<T>(int height, int width) where T : Component
{
    readonly T?[] items = new T?[height * width];

    /// <summary>An empty layer of the current board's size.</summary>
    public Layer() : this(Board.Height, Board.Width)
    {
    }

    /// <summary>A layer without cells, for the time before the board is built.</summary>
    public static Layer<T> Unbuilt => new(0, 0);

    public T? this[int row, int col]
    {
        get => Contains(row, col) ? items[row * width + col].OrNull() : null;
        set => items[Contains(row, col) ? row * width + col : throw OffBoard(row, col)] = value;
    }

    public T? this[Cell cell]
    {
        get => this[cell.Row, cell.Col];
        set => this[cell.Row, cell.Col] = value;
    }

    public bool Has(Cell cell) => this[cell] is not null;

    /// <summary>
    /// Visits the occupied cells row by row from the bottom, each row from the left, reading each when reached.
    /// </summary>
    public Enumerator GetEnumerator() => new(items);

    /// <summary>What the layer holds now, in the same order.</summary>
    public List<T> ToList()
    {
        var list = new List<T>();
        foreach (var item in this) list.Add(item);
        return list;
    }

    public int Count(Func<T, bool> counts)
    {
        var count = 0;
        foreach (var item in this)
            if (counts(item)) count++;
        return count;
    }

    bool Contains(int row, int col) => (uint)row < (uint)height && (uint)col < (uint)width;

    static ArgumentOutOfRangeException OffBoard(int row, int col) =>
        new(nameof(row), $"{new Cell(row, col)} is off the board.");

    public struct Enumerator(T?[] items)
    {
        int index = -1;

        public readonly T Current => items[index]!;

        public bool MoveNext()
        {
            while (++index < items.Length)
                if (items[index].Exists()) return true;
            return false;
        }
    }
}
