using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Judges whether a starting board leaves room to play.</summary>
sealed class Roominess
{
    const float LeastFreeShare = 0.45f;
    const int FewestFree = 28, MostCramped = 3, MostDry = 4;

    /// <summary>Somewhere there is a free rectangle of one of these sizes, large enough for special pieces.</summary>
    static readonly (int Height, int Width)[] Arenas = [(4, 4), (3, 6), (6, 3)];

    readonly TokenGrid pieces;
    readonly BoardFlow atTheStart;

    /// <summary>The cells in which pieces can be swapped, and are replaced, from the first move.</summary>
    readonly HashSet<(int Row, int Col)> free;

    /// <summary>The cells that are free once all that can be cleared has gone.</summary>
    readonly HashSet<(int Row, int Col)> lasting;

    public Roominess(LevelSource level, ElementFacts facts)
    {
        pieces = level.Grid(LevelLayer.Pieces);
        var covers = level.Grid(LevelLayer.Covers);
        atTheStart = new BoardFlow(level, (row, col) => !facts.Falls(pieces[row, col])
            || (covers[row, col] != TokenGrid.Blank && !Keys.LetsPiecesFall(covers[row, col])));
        free = [.. atTheStart.Open.Except(atTheStart.Dry).Where(cell =>
            pieces[cell.Row, cell.Col] == TokenGrid.Blank && covers[cell.Row, cell.Col] == TokenGrid.Blank)];
        lasting = [.. new BoardFlow(level, (row, col) => ElementFacts.Stays(pieces[row, col])).Open];
    }

    public bool IsEnough => free.Count >= Math.Max(FewestFree, lasting.Count * LeastFreeShare)
        && atTheStart.Dry.Count() <= MostDry
        && free.Count(cell => !IsInALine(cell, free)) <= MostCramped
        && lasting.All(cell => IsInALine(cell, lasting))
        && Arenas.Any(size => free.Any(corner => IsFilled(corner, size.Height, size.Width, free)));

    /// <summary>Whether the cell can be part of a match of three.</summary>
    static bool IsInALine((int Row, int Col) cell, HashSet<(int Row, int Col)> cells) => Enumerable.Range(0, 3).Any(back =>
        IsFilled((cell.Row - back, cell.Col), 3, 1, cells) || IsFilled((cell.Row, cell.Col - back), 1, 3, cells));

    static bool IsFilled((int Row, int Col) corner, int height, int width, HashSet<(int Row, int Col)> cells) =>
        Enumerable.Range(0, height * width).All(i => cells.Contains((corner.Row + i / width, corner.Col + i % width)));
}
