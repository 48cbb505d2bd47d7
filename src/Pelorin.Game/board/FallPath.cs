namespace Pelorin.Game;

/// <summary>
/// A piece's way down the board: it falls straight down if it can, otherwise slides down to the right or to the left,
/// and passes the portals it stands on. The piece moves on the board at once; the cells that it passed wait here for
/// its picture to follow.
/// </summary>
public sealed class FallPath(Obj piece, FallPathParts parts)
{
    const int ToTheRight = 1;
    const int ToTheLeft = -1;

    GridGeneration Grid => parts.Grid;

    /// <summary>The cells that the piece has fallen through on the board, but not yet been seen to.</summary>
    public List<Cell> Pending { get; } = [];

    /// <summary>Moves the piece on the board as far as it can go, noting its path. True when it has to fall.</summary>
    public bool FindAll()
    {
        var moved = false;
        while (IsFreeToFall() && !IsPortal() && NextStop() is { } cell)
        {
            Pending.Add(cell);
            RefreshPos(cell);
            moved = true;
        }
        return moved;
    }

    bool IsFreeToFall()
    {
        var data = piece.data;
        if (parts.Specials.skillXFlying || data.portalDropIng) return false;
        if (Board.Covers[data.pos] is { } cover && !Keys.LetsPiecesFall(cover.top.Key)) data.drop = false;
        return data.drop && !parts.Hud.isSkip && data.objState is not (ObjState.ReMoveIng or ObjState.WaitRemove);
    }

    Cell? NextStop() => FindDrop() ?? (piece.data.drop2 ? FindSlide(ToTheRight) ?? FindSlide(ToTheLeft) : null);

    void RefreshPos(Cell cell)
    {
        Board.Pieces[piece.data.pos] = null;
        Board.Pieces[cell] = piece;
        piece.data.pos = cell;
    }

    /// <summary>The lowest empty cell that the piece can fall straight into.</summary>
    Cell? FindDrop()
    {
        if (parts.Game.skillPlayIng || parts.Game.shufflePlayIng) return null;
        Cell? target = null;
        for (var cell = piece.data.pos.Down; !Board.Pieces.Has(cell) && !Grid.PD_portal_B(cell); cell = cell.Down)
        {
            if (Board.Floor.Has(cell)) target = cell;
            else if (!GridGeneration.CheckFloorIs_MoveDown(cell)) break;
        }
        return target;
    }

    /// <summary>Where a slide to one side ends. It carries on diagonally for as long as it runs over pieces.</summary>
    Cell? FindSlide(int side)
    {
        Cell? target = null;
        for (var cell = piece.data.pos.Offset(-1, side); IsOpenToSlide(cell); cell = cell.Offset(-1, side))
        {
            if (IsAwaitedFromAbove(cell)) return null;
            target = cell;
            if (!Board.Pieces.Has(cell.Down)) break;
        }
        return target is null || LeavesSlideToPieceAbove(side) ? null : target;
    }

    /// <summary>
    /// Whether this column is fed from above and the cell beside the piece is there to be filled first.
    /// </summary>
    bool LeavesSlideToPieceAbove(int side)
    {
        var above = piece.data.pos.Up;
        var fed = Board.Pieces[above] is { } next
            ? next.data.drop
            : !above.Up.IsOnBoard || Board.Pieces[above.Up]?.data.objState == ObjState.Drop;
        return fed && Board.Floor.Has(above) && GridGeneration.IsVacant(piece.data.pos.Offset(0, side));
    }

    /// <summary>Whether a cell is empty, and neither a portal nor the top of the board is going to fill it.</summary>
    bool IsOpenToSlide(Cell target)
    {
        if (!GridGeneration.IsVacant(target)) return false;
        var cutOffFromTop = false;
        for (var cell = target; cell.IsOnBoard; cell = cell.Up)
        {
            if (Grid.PD_portal_A(cell) && !Grid.PD_portal_B_UpObjCanDrop(cell)) return false;
            cutOffFromTop |= Grid.PD_portal_B(cell) || !GridGeneration.CheckFloorIs_MoveDown_(cell)
                || Board.Pieces[cell] is { data.drop: false };
        }
        return cutOffFromTop;
    }

    /// <summary>Whether the nearest thing above an empty cell is about to come down into it.</summary>
    bool IsAwaitedFromAbove(Cell target)
    {
        for (var cell = target; Board.Floor.Has(cell) || Grid.PD_portal_B(cell); cell = cell.Up)
        {
            if (Grid.PD_portal_B(cell)) return Grid.PD_portal_A(cell.Down);
            if (Board.Pieces[cell] is { } piece) return piece.data.drop;
        }
        return false;
    }

    /// <summary>
    /// Sends the piece through the portal that it stands on, if it has not come out of that exit before.
    /// </summary>
    bool IsPortal()
    {
        if (piece.data.objState == ObjState.Drop || Grid.PD_IsPortal(piece.data.pos) is not { } exit) return false;
        if (piece.data.portalEnds.Contains(exit)) return false;
        var entry = piece.data.pos;
        parts.Effects.Fx_ChuangsongUp(entry.Position, exit.Position);
        piece.data.portalDropIng = true;
        piece.data.portalEnds.Add(exit);
        RefreshPos(exit);
        piece.animManager.DropPortal(entry);
        return true;
    }
}
