namespace Pelorin.Game.Tests;

/// <summary>
/// The patterns that a refill colours are drawn as small pictures. Here each one is written out again, cell by cell,
/// as rows up and columns right from its anchor, in the order in which they are tried, so that a slip in a picture shows.
/// </summary>
public class ShapeTests
{
    static readonly Dictionary<string, (Cell[][] Drawn, string[] Listed)> Lists = new()
    {
        ["square"] = (Shapes.Squares, ["0,-1 1,0 1,-1", "0,1 1,0 1,1", "0,-1 -1,0 -1,-1", "0,1 -1,0 -1,1"]),
        ["four in a row"] = (Shapes.FourInARow, ["0,-1 0,-2 0,1", "0,-1 0,2 0,1"]),
        ["four in a column"] = (Shapes.FourInAColumn, ["-1,0 -2,0 1,0", "-1,0 2,0 1,0"]),
        ["five in a line"] = (Shapes.FiveInALine,
        [
            "0,-1 0,-2 0,1 0,2", "0,-1 0,-2 0,-3 0,-4", "0,1 0,2 0,3 0,4", "0,1 0,2 0,3 0,-1", "0,-1 0,-2 0,-3 0,1",
            "-1,0 -2,0 1,0 2,0", "-1,0 -2,0 -3,0 -4,0", "1,0 2,0 3,0 4,0", "1,0 2,0 3,0 -1,0", "-1,0 -2,0 -3,0 1,0",
        ]),
        ["crossing lines"] = (Shapes.CrossingLines,
        [
            "0,1 0,2 -1,1 -2,1", "0,-1 0,1 -1,0 -2,0", "0,-1 0,-2 -1,-1 -2,-1", "1,-1 1,0 1,1 -1,0", "2,-1 2,0 2,1 1,0",
            "-1,0 -1,1 -1,2 -2,0", "1,0 0,1 0,2 -1,0", "1,0 2,0 1,1 1,2", "0,1 0,-1 1,-1 -1,-1", "0,-1 0,-2 1,-2 -1,-2",
            "0,1 0,2 1,1 2,1", "0,-1 0,1 1,0 2,0", "0,-1 0,-2 1,-1 2,-1", "1,0 -1,-1 -1,0 -1,1", "-1,0 -2,0 -2,-1 -2,1",
            "-1,0 -1,-1 -1,-2 -2,0", "1,0 0,-2 0,-1 -1,0", "1,0 1,-1 1,-2 2,0", "1,1 0,-1 0,1 -1,1", "0,1 0,2 1,2 -1,2",
            "-1,0 -2,0 -2,1 -2,2", "1,0 -1,0 -1,1 -1,2", "2,0 1,0 0,1 0,2", "2,-1 1,-1 0,-1 0,1", "2,-2 1,-2 0,-2 0,-1",
            "-1,0 -2,0 -2,-1 -2,-2", "1,0 -1,0 -1,-1 -1,-2", "2,0 1,0 0,-1 0,-2", "2,1 1,1 0,1 0,-1", "2,2 1,2 0,2 0,1",
            "0,1 0,2 -1,2 -2,2", "0,-1 0,1 -1,1 -2,1", "0,-2 0,-1 -1,0 -2,0", "1,-2 1,-1 1,0 -1,0", "2,-2 2,-1 2,0 1,0",
            "1,0 2,0 2,1 2,2", "1,0 1,1 1,2 -1,0", "0,1 0,2 -1,0 -2,0", "0,-1 0,1 -1,-1 -2,-1", "0,-2 0,-1 -1,-2 -2,-2",
        ]),
        ["free"] = (Shapes.Free,
        [
            "1,0 2,0 3,0 4,0", "1,0 2,0 2,1 2,-1", "1,0 2,0 2,1 2,2", "1,0 2,0 2,-1 2,-2", "1,0 2,0 3,0",
            "1,0 1,-1 0,-1", "1,0 1,1 0,1",
        ]),
    };

    public static TheoryData<string> Names => [.. Lists.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_pattern_is_its_listed_group_of_cells_in_its_turn(string name)
    {
        var (drawn, listed) = Lists[name];

        Assert.Equal(listed.Select(Cells), drawn.Select(Sorted));
    }

    static Cell[] Cells(string listed) =>
        Sorted([.. listed.Split(' ').Select(cell => cell.Split(',')).Select(at => new Cell(at[0].ToInt(), at[1].ToInt()))]);

    /// <summary>The order within a pattern does not matter: all of its cells must take one colour.</summary>
    static Cell[] Sorted(Cell[] shape) => [.. shape.OrderBy(cell => cell.Row).ThenBy(cell => cell.Col)];
}
