namespace Pelorin.Game;

// The player's moves: the swap rule, the search for a move and the reshuffle of a board without one.
public sealed partial class ObjGeneration
{
    /// <summary>The piece under the pointer, unless a tutorial step keeps it out of reach.</summary>
    public Obj? GetTouchObj(Vector2 screenPosition) => swapRule.GetTouchObj(screenPosition);

    /// <summary>Swaps the dragged piece with its neighbour if that is a move, and bounces them back if not.</summary>
    public bool RuleChecker(Obj dragged, Obj partner) => swapRule.RuleChecker(dragged, partner);

    /// <summary>
    /// Whether swapping two neighbours is a move: a special piece is one of them, or the swap lines either piece up
    /// or makes a square. Two obstacles never are.
    /// </summary>
    public static bool IsLegalSwap(Obj dragged, Obj partner) => SwapRule.IsLegalSwap(dragged, partner);

    /// <summary>Exchanges the cells of two pieces. Their pictures do not move.</summary>
    public void SwapCandyPosition(Obj first, Obj second)
    {
        (first.data.pos, second.data.pos) = (second.data.pos, first.data.pos);
        objArray[first.data.pos] = first;
        objArray[second.data.pos] = second;
    }

    /// <summary>Whether the piece, put in the cell, would have so many of its colour in one line with it.</summary>
    public static bool PD_CanRemove(Obj piece, Cell cell, int count) => MoveSearch.PD_CanRemove(piece, cell, count);

    /// <summary>Whether moving a piece into its neighbour's cell is a move.</summary>
    public static bool PD_CanRemoveAndSkill(Obj moved, Obj other) => MoveSearch.PD_CanRemoveAndSkill(moved, other);

    /// <summary>Whether the swap makes a match, or swaps two special pieces that have kept their colours.</summary>
    public static bool GetTipList(Obj moved, Obj other) => MoveSearch.GetTipList(moved, other);

    /// <summary>Whether the swap makes a special piece: a colour bomb, either bomb, a plane or either rocket.</summary>
    public static bool PD_CanRemoveSkill(Obj moved, Obj other, SkillType skill) =>
        MoveSearch.PD_CanRemoveSkill(moved, other, skill);

    /// <summary>Reshuffles the board, unless something on it is still playing. Answers whether it does.</summary>
    public bool xipai() => reshuffle.xipai();

    /// <summary>Loses the level to a board that cannot be reshuffled.</summary>
    public static void Lose() => instance.reshuffle.Lose();
}
