namespace Pelorin.Game;

public sealed partial class GridGeneration
{
    /// <summary>
    /// Outlines the floor. Each quarter of a tile is edged according to the three cells that touch its corner.
    /// </summary>
    void EdgeInit()
    {
        ReadOnlySpan<Cell> corners = [(1, -1), (1, 1), (-1, -1), (-1, 1)];
        foreach (var tile in floorObjArray)
            foreach (var corner in corners)
                EdgeCorner(tile.floor.Position, corner);
    }

    void EdgeCorner(Cell cell, Cell corner)
    {
        var beside = floorObjArray.Has(cell.Offset(0, corner.Col));
        var aboveOrBelow = floorObjArray.Has(cell.Offset(corner.Row, 0));
        var diagonal = floorObjArray.Has(cell + corner);
        EdgeType? type = (beside, aboveOrBelow, diagonal) switch
        {
            (false, _, true) => EdgeType.Interior,
            (false, false, false) => EdgeType.OutSide,
            (true, false, false) or (false, true, false) => EdgeType.Line,
            _ => null,
        };
        if (type is { } edge)
            edgeParent.Spawn(FittingViews.Edge).Require<EdgeObj>().InitEdge(cell, corner, edge, level: beside);
    }
}
