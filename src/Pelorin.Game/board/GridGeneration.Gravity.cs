namespace Pelorin.Game;

// What gravity asks about the floor and the portals. Any cell may be asked about, also one off the board.
public sealed partial class GridGeneration
{
    /// <summary>The cell has a floor and no piece.</summary>
    public static bool IsVacant(Cell cell) => !Board.Pieces.Has(cell) && Board.Floor.Has(cell);

    /// <summary>The cell is a hole.</summary>
    public static bool CheckFloorNull(Cell cell) => !Board.Floor.Has(cell);

    /// <summary>The cell is a hole that pieces fall through.</summary>
    public static bool CheckFloorIs_MoveDown(Cell cell) => CheckFloorNull(cell) && CheckFloorIs_MoveDown_(cell);

    /// <summary>The cell, hole or floor, passes on what comes from above.</summary>
    public static bool CheckFloorIs_MoveDown_(Cell cell) =>
        cell.IsOnBoard && FloorKind.Of(LevelManager.GetfloorKey_0(cell)).LetsThrough;

    /// <summary>The cell is a spawner.</summary>
    public static bool checkD(Cell cell) =>
        cell.IsOnBoard && CheckFloorNull(cell) && LevelManager.GetfloorKey_0(cell) == Keys.Spawner;

    /// <summary>The cell is a spawner with room beneath it.</summary>
    public static bool checkDiaoluoD(Cell cell) => checkD(cell) && IsVacant(cell.Down);

    /// <summary>The cell is a portal's exit, and free.</summary>
    public bool PD_portal_A(Cell cell) =>
        LevelManager._portal && cell.IsOnBoard && portal_Data_A[cell.Row, cell.Col] && !Board.Pieces.Has(cell);

    /// <summary>The cell above is the entry of a portal that has a free exit.</summary>
    public bool PD_portal_B(Cell cell) => PD_IsPortal(cell.Up) is not null;

    /// <summary>The first free exit of the portal whose entry this cell is.</summary>
    public Cell? PD_IsPortal(Cell entry)
    {
        if (!LevelManager._portal || !entry.IsOnBoard) return null;
        var portal = portal_Data_B[entry.Row, entry.Col];
        if (portal == 0 || !portal_Dic_A.TryGetValue(portal, out var exits)) return null;
        foreach (var exit in exits)
            if (PD_portal_A(exit)) return exit;
        return null;
    }

    /// <summary>
    /// Whether a free piece over one of this exit's entries has come out of it already, and so never will.
    /// </summary>
    public bool PD_portal_B_UpObjCanDrop(Cell exit)
    {
        if (!portal_Dic_B.TryGetValue(LevelManager.GetPortalNumber(exit), out var entries)) return false;
        foreach (var entry in entries)
        {
            for (var cell = entry; cell.IsOnBoard; cell = cell.Up)
                if (!Board.Covers.Has(cell) && Board.Pieces[cell]?.data.portalEnds.Contains(exit) == true) return true;
        }
        return false;
    }
}
