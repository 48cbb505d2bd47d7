using System.Collections.Immutable;

namespace Pelorin.Game;

/// <summary>The running level's board at a glance: its size, its cells and its layers from back to front.</summary>
public static class Board
{
    public static int Width { get; private set; }
    public static int Height { get; private set; }

    /// <summary>Every cell, row by row from the bottom, each row from the left.</summary>
    public static ImmutableArray<Cell> Cells { get; private set; } = [];

    /// <summary>Every cell, column by column from the left, each column from the bottom.</summary>
    public static ImmutableArray<Cell> CellsByColumn { get; private set; } = [];

    public static Layer<FloorObj> Floor => GridGeneration.instance.floorObjArray;
    public static Layer<CollectObj> Collectables => GridGeneration.instance.collectArray;
    public static Layer<DownObj> Ground => DownGeneration.instance.downArray;
    public static Layer<Obj> Pieces => ObjGeneration.instance.objArray;
    public static Layer<TopObj> Covers => TopGeneration.instance.TopObjArray;

    internal static void Resize(int height, int width)
    {
        (Height, Width) = (height, width);
        Cells = [.. Enumerable.Range(0, height * width).Select(i => new Cell(i / width, i % width))];
        CellsByColumn = [.. Enumerable.Range(0, height * width).Select(i => new Cell(i % height, i / height))];
    }
}
