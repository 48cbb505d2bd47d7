namespace Pelorin.Desktop;

/// <summary>The window cut into squares, each with a mark, and rectangles that cover any choice of them.</summary>
sealed class Tiles(Vector2 window)
{
    public const int Size = 16;

    readonly int columns = (int)MathF.Ceiling(window.X / Size), rows = (int)MathF.Ceiling(window.Y / Size);
    readonly bool[] marks = new bool[(int)MathF.Ceiling(window.X / Size) * (int)MathF.Ceiling(window.Y / Size)];

    public Vector2 Window => window;

    public int Count => marks.Length;

    public int Marked { get; private set; }

    public bool this[int tile] => marks[tile];

    /// <summary>The tile's square, cut to the window.</summary>
    public Rect Area(int tile)
    {
        var min = new Vector2(tile % columns, tile / columns) * Size;
        return new Rect(min, Vector2.Min(min + new Vector2(Size), window));
    }

    public void Clear()
    {
        Array.Clear(marks);
        Marked = 0;
    }

    /// <summary>Marks every tile that the area touches.</summary>
    public void Mark(Rect area)
    {
        if (area.IsEmpty) return;
        int left = Math.Max(0, (int)(area.Min.X / Size)), right = Math.Min(columns - 1, (int)(area.Max.X / Size));
        int top = Math.Max(0, (int)(area.Min.Y / Size)), bottom = Math.Min(rows - 1, (int)(area.Max.Y / Size));
        for (int row = top; row <= bottom; row++)
            for (int column = left; column <= right; column++)
            {
                ref bool mark = ref marks[row * columns + column];
                if (!mark) Marked++;
                mark = true;
            }
    }

    /// <summary>
    /// Fills <paramref name="parts"/> with rectangles that cover just the wanted tiles: runs along each row, each
    /// joined with the same run of the row above, so that there are few.
    /// </summary>
    public void Parts(Func<int, bool> wanted, List<Rect> parts)
    {
        parts.Clear();
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                if (!wanted(row * columns + column)) continue;
                int end = column;
                while (end + 1 < columns && wanted(row * columns + end + 1)) end++;
                var run = Area(row * columns + column) with { Max = Area(row * columns + end).Max };
                int above = parts.Count - 1;
                while (above >= 0 && !(parts[above].Min.X == run.Min.X && parts[above].Max.X == run.Max.X
                    && parts[above].Max.Y == run.Min.Y)) above--;
                if (above >= 0) parts[above] = parts[above] with { Max = run.Max };
                else parts.Add(run);
                column = end;
            }
    }
}
