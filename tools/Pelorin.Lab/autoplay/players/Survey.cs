namespace Pelorin.Lab;

/// <summary>What hitting each cell of the board, as it stands, is worth.</summary>
public sealed class Survey
{
    /// <summary>For each piece taken from under an item that has to sink.</summary>
    const double SinkingWorth = 5;

    /// <summary>A fixed obstacle under such an item holds it up as long as so many pieces.</summary>
    const int ObstacleDepth = 3;

    /// <summary>For stirring the pieces next to a goal item; it halves with every step away.</summary>
    const double NearnessWorth = 1.5;

    const double InkWorth = 6;

    readonly Wants wants = new();
    readonly Spot[] spots = new Spot[Board.Cells.Length];
    readonly CellSet inked, inkable, goals;

    /// <param name="Target">The cell that stands for the whole of a large obstacle.</param>
    /// <param name="Direct">The worth of a hit on the cell itself.</param>
    /// <param name="Beside">The worth of a match next to it.</param>
    record struct Spot(Cell Target, double Direct, double Beside);

    public Survey()
    {
        foreach (var cell in Board.Cells)
        {
            var spot = At(cell) = Appraise(cell);
            if (Math.Max(spot.Direct, spot.Beside) > Wants.Obstacle + 1) goals |= CellSet.Of(cell);
            if (!wants.Ink || Board.Floor[cell] is null or { floor.Key: Keys.BareFloor }) continue;
            if (Board.Ground[cell]?.down.Key == Keys.Ink) inked |= CellSet.Of(cell);
            else inkable |= CellSet.Of(cell);
        }
        FavourCellsNear(goals | inkable);
        foreach (var piece in Board.Pieces)
            if (wants.Sinks(piece)) FavourWayDown(piece.data.pos);
    }

    /// <summary>The worth of a strike, but for the cells that the move has emptied already.</summary>
    public double WorthOf(Strike strike, CellSet emptied = default)
    {
        var (worth, counted) = (0.0, default(CellSet));
        foreach (var cell in strike.Cells - emptied)
        {
            var spot = At(cell);
            if (spot.Direct == 0 || counted.Has(spot.Target)) continue;
            if (Board.Pieces[cell]?.data.key != Keys.PlateStack) counted |= CellSet.Of(spot.Target);
            worth += spot.Direct;
        }
        if (strike.Origin.Overlaps(inked)) worth += InkWorth * ((strike.Cells & inkable) - emptied).Count;
        return strike.Kind == StrikeKind.Blast ? worth : worth + WorthBeside(strike);
    }

    /// <summary>The worth of swapping the piece in one cell into another, if it has to sink.</summary>
    public double WorthOfCarrying(Cell from, Cell to) =>
        Board.Pieces[from] is { } piece && wants.Sinks(piece) ? SinkingWorth * (Depth(from) - Depth(to)) : 0;

    ref Spot At(Cell cell) => ref spots[CellSet.IndexOf(cell)];

    Spot Appraise(Cell cell)
    {
        if (Board.Covers[cell] is { Kind: var kind } cover)
        {
            var uncovering = wants.OfCover(cover);
            return new(TargetOf(cover), kind.HitBySpecials ? uncovering : 0, kind.HitByMatchBeside ? uncovering : 0);
        }
        if (Board.Pieces[cell] is not { data: var data } piece) return new(cell, wants.OfGround(cell), 0);
        var target = (piece.MainDJ?.Piece ?? piece.MainXDJ?.Piece ?? piece.FindAnchor() ?? piece).data.pos;
        var worth = wants.OfPiece(piece);
        if (data.HasColour || data.IsSpecial) return new(cell, worth + wants.OfGround(cell), 0);
        var feelsBlast = data.b_RemoveBySkill && (data.key != Keys.GrapePlate || target == cell);
        return new(target, feelsBlast ? worth : 0, data.b_ByGroundRemove ? worth : 0);
    }

    static Cell TargetOf(TopObj cover)
    {
        var cell = cover.top.Position;
        while (Board.Covers[cell]?.top.Key is { } key and not Keys.CurtainHead && Keys.IsCurtain(key)
            && cell.Up.IsOnBoard) cell = cell.Up;
        return cell;
    }

    double WorthBeside(Strike strike)
    {
        var (worth, beside, counted) = (0.0, default(CellSet), default(CellSet));
        foreach (var cell in strike.Cells)
            if (!Board.Covers.Has(cell)) beside |= CellSet.Plus(cell);
        foreach (var cell in beside - strike.Cells)
        {
            var spot = At(cell);
            if (spot.Beside == 0 || counted.Has(spot.Target)) continue;
            if (!Board.Covers.Has(cell) && !Reaches(strike, Board.Pieces[spot.Target]!)) continue;
            counted |= CellSet.Of(spot.Target);
            worth += spot.Beside;
        }
        return worth;
    }

    static bool Reaches(Strike strike, Obj obstacle) =>
        strike.Kind == StrikeKind.Match && Wants.Yields(obstacle, strike.Colour);

    /// <summary>Clearing near the goals opens the way to them, and brings new pieces within their reach.</summary>
    void FavourCellsNear(CellSet reached)
    {
        var ring = reached;
        for (var worth = NearnessWorth; ring.Count > 0; worth /= 2)
        {
            var next = default(CellSet);
            foreach (var cell in ring) next |= CellSet.Plus(cell);
            (ring, reached) = (next - reached, reached | next);
            foreach (var cell in ring) Favour(cell, Board.Pieces[cell] is { data.drop: false } ? 2 * worth : worth);
        }
    }

    void FavourWayDown(Cell from)
    {
        foreach (var cell in WayDown(from)) Favour(cell, SinkingWorth);
    }

    void Favour(Cell cell, double worth)
    {
        ref var spot = ref At(cell);
        if (spot.Direct > 0) spot.Direct += worth;
        if (spot.Beside > 0) spot.Beside += worth;
    }

    static int Depth(Cell from)
    {
        var depth = 0;
        foreach (var cell in WayDown(from))
            if (Board.Pieces[cell] is { } piece) depth += piece.data.drop ? 1 : ObstacleDepth;
        return depth;
    }

    /// <summary>The cells that a piece falls through, portals included.</summary>
    static CellSet WayDown(Cell from)
    {
        var way = default(CellSet);
        for (var cell = Below(from); cell.IsOnBoard && !way.Has(cell); cell = Below(cell)) way |= CellSet.Of(cell);
        return way;
    }

    static Cell Below(Cell cell) => LevelManager._portal && GridGeneration.instance is var grid
        && grid.portal_Dic_A.GetValueOrDefault(grid.portal_Data_B[cell.Row, cell.Col]) is [var exit, ..]
            ? exit
            : cell.Down;
}
