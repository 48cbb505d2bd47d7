using Pelorin.Game;

namespace Pelorin.Packer;

/// <summary>Turns the grid of pieces into the game's cell strings: KEY#PART#NUMBER#EXTRA.</summary>
public sealed class PieceCells
{
    const string Colours = "ABCDE";

    /// <summary>The marks of a row rocket, a column rocket, a bomb and a plane; the game numbers them from 1.</summary>
    const string SpecialMarks = "-|*^";

    readonly TokenGrid grid;
    readonly string?[,] cells;

    internal PieceCells(TokenGrid grid)
    {
        this.grid = grid;
        cells = new string?[grid.Height, grid.Width];

        // From the top left, so that a large element takes its cells before they are looked at.
        for (var row = grid.Height - 1; row >= 0; row--)
            for (var col = 0; col < grid.Width; col++)
                if (cells[row, col] is null) Read(row, col);
    }

    internal string this[int row, int col] => cells[row, col]!;

    /// <summary>How many cells the element with this key covers.</summary>
    public static (int Height, int Width) SizeOf(string key) => key switch
    {
        [.., var direction] when Keys.IsExcavator(key) => direction is '1' or '2' ? (2, 1) : (1, 2),
        _ => Keys.SizeOf(key),
    };

    void Read(int row, int col)
    {
        var token = grid[row, col];
        var parts = token.Split(':');
        if (SizeOf(parts[0]) is not (1, 1))
        {
            ReadLarge(row, col, parts[0], parts[1..]);
            return;
        }

        cells[row, col] = token switch
        {
            TokenGrid.Blank or TokenGrid.Gap or TokenGrid.Wall or TokenGrid.Spawner => "@#@#0#@",
            TokenGrid.Vacant => "@#@#0#G",
            TokenGrid.Continued => throw grid.Error(row, "a '+' belongs to no large element"),
            [var colour, var mark] when SpecialMarks.Contains(mark) => $"{colour}#@#{SpecialMarks.IndexOf(mark) + 1}#@",
            _ => $"{token}#@#0#@",
        };
    }

    void ReadLarge(int top, int left, string key, string[] details)
    {
        var (height, width) = SizeOf(key);
        for (var index = 0; index < height * width; index++)
        {
            var (row, col) = (top - index / width, left + index % width);
            var continues = grid[row, col] == TokenGrid.Continued || grid[row, col] == key;
            if (index > 0 && (!continues || cells[row, col] != null))
                throw grid.Error(top, $"{key} covers {height} rows of {width} cells: write '+' in the others");

            var part = PartOf(key, index / width, index % width);
            cells[row, col] = $"{key}#{part}#{Details(top, key, details, index)}";
        }
    }

    /// <summary>
    /// The number by which the game finds the top-left cell from this one: 1 to 4 for the cells of a square of two,
    /// read row by row, which also serve a piece of one row or one column of two. The cells of an excavator and of a
    /// larger piece are 0 but for the first.
    /// </summary>
    static int PartOf(string key, int down, int right) => (down, right) switch
    {
        (0, 0) => 1,
        _ when Keys.LargePieces.TryGetValue(key, out var size) && size is { Height: <= 2, Width: <= 2 } =>
            down * 2 + right + 1,
        _ => 0,
    };

    string Details(int row, string key, string[] details, int index) => (key, details) switch
    {
        ("NYS", []) => $"0#{index}",
        ("NYS", [{ Length: 4 } slots]) when slots.All(Colours.Contains) => $"0#{Colours.IndexOf(slots[index])}",
        (_, []) => "0#@",
        (_, [var count]) when Keys.IsExcavator(key) && IsNumber(count) => $"{count}#@",
        (_, [var count, var order]) when Keys.IsExcavator(key) && details.All(IsNumber) => $"{count}#{order}",
        _ => throw grid.Error(row, $"{key} cannot take '{string.Join(':', details)}'"),
    };

    internal static bool IsNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);
}
