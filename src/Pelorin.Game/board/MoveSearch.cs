namespace Pelorin.Game;

/// <summary>What moving one piece into a neighbour's cell would make.</summary>
static class MoveSearch
{
    /// <summary>Whether the piece, put in the cell, would have so many of its colour in one line with it.</summary>
    public static bool PD_CanRemove(Obj piece, Cell cell, int count) =>
        piece.data.type <= Obj.Data.ColourBombType && piece.LinesAt(cell).Longest >= count;

    /// <summary>
    /// Whether moving a piece into its neighbour's cell is a move: a special piece always is, whatever the neighbour,
    /// and a plain one when it lines up there with two of its colour. No move goes into or out of a covered cell.
    /// </summary>
    public static bool PD_CanRemoveAndSkill(Obj moved, Obj other) =>
        !EitherIsCovered(moved, other) && (moved.data.IsSpecial || GetTipList(moved, other));

    /// <summary>
    /// Whether the swap lines the moved piece up with two of its colour, or swaps two special pieces that have kept
    /// their colours.
    /// </summary>
    public static bool GetTipList(Obj moved, Obj other)
    {
        if (EitherIsCovered(moved, other) || moved.data.type > Obj.Data.ColourBombType
            || !moved.data.b_Change || !other.data.b_Change) return false;
        return PD_CanRemove(moved, other.data.pos, count: 2) || (moved.data.IsSpecial && other.data.IsSpecial);
    }

    static bool EitherIsCovered(Obj moved, Obj other) =>
        Board.Covers.Has(moved.data.pos) || Board.Covers.Has(other.data.pos);

    /// <summary>Whether the swap makes a special piece: a colour bomb, either bomb, a plane or either rocket.</summary>
    public static bool PD_CanRemoveSkill(Obj moved, Obj other, SkillType skill)
    {
        if (moved.data.IsSpecial || moved.data.type > Obj.Data.ColourBombType) return false;
        var lines = moved.LinesAt(other.data.pos);
        var makesIt = skill switch
        {
            SkillType.C_SKILL => lines.Longest >= 4,
            SkillType.T_SKILL => lines is { InRow: >= 2, InColumn: >= 2 },
            SkillType.H_SKILL => lines.Longest >= 3,
            SkillType.X_SKILL => lines.Longest < 2 && SwapRule.SwapMakesSquare(moved, other),
            _ => false,
        };
        return makesIt && moved.CanBeSwapped && other.CanBeSwapped;
    }
}
