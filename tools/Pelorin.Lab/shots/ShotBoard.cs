using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>
/// One layer of a shot's level, filled from the top left, row by row, with figures of tokens: each goes to the first
/// place where all its cells are free, and the board grows downwards as it needs.
/// </summary>
sealed class ShotBoard(int columns)
{
    readonly List<string?[]> lines = [];

    /// <summary>How many lines hold something.</summary>
    public int Rows => lines.Count;

    /// <summary>Places tokens at offsets from a top-left cell, the first where all fit; answers that cell.</summary>
    public (int Line, int Column) Place(IReadOnlyList<(int Down, int Right, string Token)> figure)
    {
        if (figure.Count == 0) return (0, 0);
        if (figure.Any(part => part.Right >= columns))
            throw new ArgumentException($"{figure[0].Token} is wider than the board", nameof(figure));

        var place = (
            from line in Enumerable.Range(0, lines.Count + 1)
            from column in Enumerable.Range(0, columns)
            select (line, column)).First(place => Fits(figure, place.line, place.column));
        foreach (var (down, right, token) in figure) Line(place.line + down)[place.column + right] = token;
        return place;
    }

    /// <summary>Places one cell.</summary>
    public (int Line, int Column) Place(string token) => Place([(0, 0, token)]);

    /// <summary>Places a large element: its token at the top left, and its other cells continuing it.</summary>
    public (int Line, int Column) PlaceLarge(string token, (int Height, int Width) size) => Place([
        .. Enumerable.Range(0, size.Height * size.Width).Select(i =>
            (i / size.Width, i % size.Width, i == 0 ? token : TokenGrid.Continued)),
    ]);

    /// <summary>The layer's lines, top first, with the filler in every free cell.</summary>
    public string Text(string filler, int? rows = null) => string.Join('\n', Enumerable.Range(0, rows ?? Rows)
        .Select(line => string.Join(' ', Enumerable.Range(0, columns).Select(column =>
            line < lines.Count ? lines[line][column] ?? filler : filler))));

    bool Fits(IReadOnlyList<(int Down, int Right, string Token)> figure, int line, int column) =>
        figure.All(part => Free(line + part.Down, column + part.Right));

    bool Free(int line, int column) => column < columns && (line >= lines.Count || lines[line][column] is null);

    string?[] Line(int line)
    {
        while (lines.Count <= line) lines.Add(new string?[columns]);
        return lines[line];
    }
}
