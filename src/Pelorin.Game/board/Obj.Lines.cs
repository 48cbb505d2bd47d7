namespace Pelorin.Game;

// Line scans: the resting plain pieces of this piece's colour that would line up with it in a given cell.
public sealed partial class Obj
{
    public bool IsAtRest => data.objState == ObjState.None;

    /// <summary>Whether the piece stands in its cell, and has not been removed.</summary>
    public bool IsOnBoard => Board.Pieces[data.pos] == this;

    public bool CanBeSwapped => data.b_Change && PieceKind.Of(data.key).Swaps && !Board.Covers.Has(data.pos);

    /// <summary>
    /// Whether this is still the piece that had that state: neither removed nor reused from the pool.
    /// </summary>
    public bool IsStill(Data earlier) => data == earlier && IsOnBoard;

    /// <summary>Match-tests a plain piece that was moving or locked in when a line formed around it.</summary>
    public void CatchUpWithLine()
    {
        if (IsAtRest && !data.IsSpecial && ObjGeneration.PD_CanRemove(this, data.pos, count: 2))
            RemoveManager.instance.CheckObj(this);
    }

    /// <summary>How far the lines through a cell would reach if this piece stood there.</summary>
    public Lines LinesAt(Cell cell) => LetsLinesPass(cell)
        ? new Lines(Reach(cell, (0, -1)), Reach(cell, (0, 1)), Reach(cell, (1, 0)), Reach(cell, (-1, 0)))
        : default;

    /// <summary>The other pieces of this piece's row line, from left to right.</summary>
    public List<Obj> GetRow()
    {
        var lines = LinesAt(data.pos);
        return OthersAlong(data.pos.Offset(0, -lines.Left), step: (0, 1), lines.InRow);
    }

    /// <summary>The other pieces of this piece's column line, from top to bottom.</summary>
    public List<Obj> GetCol()
    {
        var lines = LinesAt(data.pos);
        return OthersAlong(data.pos.Offset(lines.Above, 0), step: (-1, 0), lines.InColumn);
    }

    List<Obj> OthersAlong(Cell first, Cell step, int count)
    {
        var others = new List<Obj>(count + 1);
        for (var cell = first; others.Count < count; cell += step)
            if (cell != data.pos) others.Add(Board.Pieces[cell]!);
        return others;
    }

    int Reach(Cell from, Cell step)
    {
        var count = 0;
        for (var cell = from + step; cell != data.pos && ContinuesLine(cell); cell += step) count++;
        return count;
    }

    bool ContinuesLine(Cell cell) =>
        Board.Pieces[cell] is { IsAtRest: true, data: { IsSpecial: false } other } && other.type == data.type
        && LetsLinesPass(cell);

    static bool LetsLinesPass(Cell cell) =>
        Board.Covers[cell] is not { } cover || CoverKind.Of(cover.top.Key).LetsMatch;
}

/// <summary>How many pieces of one colour follow each other on each side of a cell.</summary>
public readonly record struct Lines(int Left, int Right, int Above, int Below)
{
    public int InRow => Left + Right;
    public int InColumn => Above + Below;
    public int Longest => Math.Max(InRow, InColumn);

    /// <summary>The special piece that these lines make together with a piece in the cell, if any.</summary>
    public SkillType Special => this switch
    {
        { Longest: >= 4 } => SkillType.C_SKILL,
        { InRow: >= 2, InColumn: >= 2 } => IsInsideALine ? SkillType.T_SKILL : SkillType.L_SKILL,
        { InRow: >= 3 } => SkillType.V_SKILL,
        { InColumn: >= 3 } => SkillType.H_SKILL,
        _ => SkillType.None,
    };

    bool IsInsideALine => (Left > 0 && Right > 0) || (Above > 0 && Below > 0);
}
