namespace Pelorin.Lab;

/// <summary>Where on a board a motif goes.</summary>
public enum Anchor { Bottom, Middle, Top, Whole }

/// <summary>One cell of a motif that has been laid on a board.</summary>
public readonly record struct Mark(int Row, int Col, char Sign)
{
    /// <summary>How tough the motif wants this cell, from 1.</summary>
    public int Depth => Sign - '0';
}

/// <summary>A designed arrangement of cells, which any element of the right family can fill.</summary>
/// <param name="Rows">From the top.</param>
/// <param name="IsLoose">It still reads as itself with a few cells missing.</param>
public sealed record Motif(string Name, string[] Rows, Anchor Anchor, bool IsLoose)
{
    const char Nothing = '.';
    const float LeastKept = 0.75f;

    /// <summary>The motif on a board of this size, as near to its anchor as it fits; null if it does not.</summary>
    public List<Mark>? Lay(int height, int width, Func<Mark, bool> fits)
    {
        if (Rows[0].Length % 2 == 0 && width % 2 == 1) return null;

        var rows = Array.ConvertAll(Anchor == Anchor.Whole ? WithMiddle(Rows, height) : Rows, row => Across(row, width));
        foreach (var bottom in Bottoms(height - rows.Length))
        {
            var marks = Marks(rows, bottom, left: (width - rows[0].Length) / 2);
            var kept = marks.FindAll(mark =>
                mark.Row >= 0 && mark.Row < height && mark.Col >= 0 && mark.Col < width && fits(mark));
            if (kept.Count > 0 && kept.Count >= marks.Count * (IsLoose ? LeastKept : 1)) return kept;
        }

        return null;
    }

    /// <summary>The rectangles of equal signs among some marks.</summary>
    public static IEnumerable<Patch> Patches(List<Mark> marks) =>
        from corner in marks
        where !marks.Contains(corner with { Row = corner.Row + 1 }) && !marks.Contains(corner with { Col = corner.Col - 1 })
        select new Patch(
            corner,
            Height: Enumerable.Range(1, marks.Count).First(i => !marks.Contains(corner with { Row = corner.Row - i })),
            Width: Enumerable.Range(1, marks.Count).First(i => !marks.Contains(corner with { Col = corner.Col + i })));

    int[] Bottoms(int spareRows) => Anchor switch
    {
        Anchor.Bottom => [0, 1],
        Anchor.Top => [spareRows, spareRows - 1],
        Anchor.Middle => [spareRows / 2, spareRows / 2 - 1, spareRows / 2 + 1],
        _ => [0],
    };

    /// <summary>On a board of even width, a motif does without its middle column.</summary>
    static string Across(string row, int width) => (row.Length - width) % 2 == 0 ? row : row.Remove(row.Length / 2, 1);

    /// <summary>The rows with the middle one left out or repeated, to make up a height.</summary>
    static string[] WithMiddle(string[] rows, int height)
    {
        var half = rows.Length / 2;
        return [.. rows[..half], .. Enumerable.Repeat(rows[half], height - 2 * half), .. rows[^half..]];
    }

    static List<Mark> Marks(string[] rows, int bottom, int left) =>
    [
        .. from line in rows.Index()
           from cell in line.Item.Index()
           where cell.Item != Nothing
           select new Mark(bottom + rows.Length - 1 - line.Index, left + cell.Index, cell.Item),
    ];
}

/// <summary>A rectangle of a motif, given by its top-left cell.</summary>
public readonly record struct Patch(Mark Corner, int Height, int Width)
{
    public bool Holds(Mark mark) =>
        mark.Row <= Corner.Row && mark.Row > Corner.Row - Height && mark.Col >= Corner.Col && mark.Col < Corner.Col + Width;
}
