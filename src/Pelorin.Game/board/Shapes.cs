namespace Pelorin.Game;

/// <summary>
/// Groups of cells around an anchor, as offsets in rows up and columns right; the anchor itself is not listed.
/// Lists are in the order in which they are tried.
/// </summary>
public static class Shapes
{
    static readonly Cell[][] LinesOfThree =
    [
        [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(-1, 0), (1, 0)],
        [(0, 1), (0, 2)], [(0, -1), (0, -2)], [(0, -1), (0, 1)],
    ];

    static readonly Cell[] UpLeft = [(0, -1), (1, 0), (1, -1)], UpRight = [(0, 1), (1, 0), (1, 1)];
    static readonly Cell[] DownLeft = [(0, -1), (-1, 0), (-1, -1)], DownRight = [(0, 1), (-1, 0), (-1, 1)];

    public static readonly Cell[][] Squares = [UpLeft, UpRight, DownLeft, DownRight];

    /// <summary>The matches that the first board avoids: all of them.</summary>
    public static readonly Cell[][] FillMatches = [.. LinesOfThree, .. Squares];

    /// <summary>The matches that a refill avoids. Two of the squares are left to luck.</summary>
    public static readonly Cell[][] RefillMatches = [.. LinesOfThree, DownLeft, UpRight];

    public static readonly Cell[][] FourInARow = [[(0, -2), (0, -1), (0, 1)], [(0, -1), (0, 1), (0, 2)]];

    public static readonly Cell[][] FourInAColumn = [[(-2, 0), (-1, 0), (1, 0)], [(-1, 0), (1, 0), (2, 0)]];

    public static readonly Cell[][] FiveInALine = Drawn("34152", "2/5/1/4/3");

    public static readonly Cell[][] CrossingLines = Drawn(
        "123/.4./.5.", "1../245/3..", ".5./.4./123", "..1/542/..3",
        "1../2../345", "..1/..2/543", "123/..4/..5", "345/2../1..");

    /// <summary>The patterns that cost no charge, the best first, each standing on its anchor.</summary>
    public static readonly Cell[][] Free = Drawn(
        "#/#/#/#/1", "###/.#./.1.", "###/#../1..", "###/..#/..1", "#/#/#/1", "##/#1", "##/1#");

    /// <summary>Whether the cells of any of the shapes all hold the key.</summary>
    public static bool AnyIsAll(Cell[][] shapes, Cell anchor, string key, Func<Cell, string?> keyAt)
    {
        foreach (var shape in shapes)
        {
            var matching = 0;
            while (matching < shape.Length && keyAt(anchor + shape[matching]) == key) matching++;
            if (matching == shape.Length) return true;
        }

        return false;
    }

    /// <param name="pictures">
    /// Rows from the top, separated by '/', with '.' for a gap. Each digit is an anchor, tried in the digits' order.
    /// </param>
    static Cell[][] Drawn(params string[] pictures) => [.. pictures.SelectMany(AroundEachAnchor)];

    static IEnumerable<Cell[]> AroundEachAnchor(string picture)
    {
        var marks = picture.Split('/')
            .SelectMany((line, down) => line.Select((mark, col) => (Mark: mark, Cell: new Cell(-down, col))))
            .Where(each => each.Mark != '.').ToList();
        return marks.Where(each => char.IsDigit(each.Mark)).OrderBy(anchor => anchor.Mark)
            .Select(anchor => marks.Where(each => each != anchor).Select(each => each.Cell - anchor.Cell).ToArray());
    }
}
