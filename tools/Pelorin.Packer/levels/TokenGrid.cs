namespace Pelorin.Packer;

/// <summary>One layer of a level's source. As on the board, row 0 is the bottom row, which is written last.</summary>
public sealed class TokenGrid
{
    /// <summary>The layer's usual content: a random piece, an ordinary floor, no cover.</summary>
    public const string Blank = ".";

    /// <summary>One more cell of the large element whose key stands in its top-left cell.</summary>
    public const string Continued = "+";

    /// <summary>Among the pieces: a hole that pieces fall through, one that stops them, and a spawner.</summary>
    public const string Gap = "_", Wall = "x", Spawner = "v";

    /// <summary>Among the pieces: a floor that starts without a piece.</summary>
    public const string Vacant = "o";

    readonly string[][] rows;
    readonly int[] lineOfRow;

    public TokenGrid(int height, int width)
    {
        rows = [.. Enumerable.Range(0, height).Select(_ => Enumerable.Repeat(Blank, width).ToArray())];
        lineOfRow = [.. rows.Select(_ => 1)];
    }

    /// <param name="lines">The rows as written, from the top.</param>
    internal TokenGrid(IReadOnlyList<NumberedLine> lines)
    {
        rows = [.. lines.Reverse().Select(line => LevelParser.Words(line.Text))];
        lineOfRow = [.. lines.Reverse().Select(line => line.Number)];
        for (var row = Height - 1; row >= 0; row--)
            if (rows[row].Length != Width) throw Error(row, $"the row has {rows[row].Length} cells, not {Width}");
    }

    public int Height => rows.Length;
    public int Width => rows[^1].Length;

    public IEnumerable<(int Row, int Col)> Cells =>
        Enumerable.Range(0, Height * Width).Select(index => (index / Width, index % Width));

    public bool IsBlank => rows.All(row => row.All(token => token == Blank));

    /// <summary>The token of a cell; outside the grid it reads as <see cref="Blank"/>.</summary>
    public string this[int row, int col]
    {
        get => row >= 0 && row < Height && col >= 0 && col < Width ? rows[row][col] : Blank;
        set => rows[row][col] = value;
    }

    /// <summary>Writes a large element, given its top-left cell.</summary>
    public void Place(int row, int col, string token, int height, int width)
    {
        for (var down = 0; down < height; down++)
            for (var right = 0; right < width; right++)
                this[row - down, col + right] = down + right == 0 ? token : Continued;
    }

    /// <summary>The rows from the top, with their columns lined up.</summary>
    public IEnumerable<string> ToLines()
    {
        var widths = Enumerable.Range(0, Width).Select(col => rows.Max(row => row[col].Length)).ToArray();
        return Enumerable.Reverse(rows)
            .Select(row => string.Join(' ', row.Select((token, col) => token.PadRight(widths[col]))).TrimEnd());
    }

    internal LevelError Error(int row, string reason) => new(lineOfRow[row], reason);
}
