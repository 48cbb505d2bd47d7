namespace Pelorin.Game;

/// <summary>Watches an idle board: frames a good move, or has a board without one reshuffled.</summary>
/// <param name="pieceFrame">The frame around the piece to move.</param>
/// <param name="partnerFrame">The frame around the neighbour to swap it with.</param>
public sealed class IdleHint(GameManager manager, GameUI hud, SkillManager specials, ObjGeneration pieceLayer,
    Node pieceFrame, Node partnerFrame)
{
    const float DeadBoardDelay = 1;

    /// <summary>What makes a swap worth showing, best first.</summary>
    static readonly Func<Obj, Obj, bool>[] HintPreferences =
    [
        (piece, other) =>
            piece.data.IsSpecial && other.data.IsSpecial && ObjGeneration.PD_CanRemoveAndSkill(piece, other),
        (piece, other) => ObjGeneration.PD_CanRemoveSkill(piece, other, SkillType.C_SKILL),
        (piece, other) => ObjGeneration.PD_CanRemoveSkill(piece, other, SkillType.T_SKILL),
        (piece, other) => ObjGeneration.PD_CanRemoveSkill(piece, other, SkillType.X_SKILL),
        (piece, other) => ObjGeneration.PD_CanRemoveSkill(piece, other, SkillType.H_SKILL),
        (piece, other) => piece.data.HasColour && ObjGeneration.GetTipList(piece, other),
    ];

    /// <summary>The running hint sequence.</summary>
    Sequence? warnCor;

    /// <summary>The board has changed: the hint starts its wait again.</summary>
    public void GuideWarn()
    {
        if (!hud.isWin) ClearWarn();
    }

    /// <summary>Whether the player has a move: a swap that matches, or a special piece that can be fired.</summary>
    public static bool PD_DeadEnd() =>
        Board.Pieces.Count(piece => piece is { data.IsSpecial: true, CanBeSwapped: true }) > 0
        || FindHint() is not null;

    /// <summary>Takes the hint away, and starts its timer again, unless a colour bomb is going off.</summary>
    /// <remarks>The drop pass that follows the colour bomb starts it then.</remarks>
    public void ClearWarn()
    {
        closeTip();
        warnCor?.Stop();
        warnCor = specials.isCCSillIng ? null : manager.Run(tiptishiie());
    }

    /// <summary>Hides the frames and calms the pieces, unless it is a colour bomb that makes them tremble.</summary>
    void closeTip()
    {
        pieceFrame.Active = partnerFrame.Active = false;
        if (specials.isCCSillIng) return;
        foreach (var piece in Board.Pieces) piece.Close_Shake();
    }

    /// <summary>
    /// Once the board has rested for the whole delay, frames a good move, or has a board without one reshuffled.
    /// Every booked move and every finished drop pass starts it again, so it looks once at each still board.
    /// </summary>
    IEnumerator<Wait> tiptishiie()
    {
        while (GameManager.ChainIsBreaking) yield return Wait.Seconds(0.2f);
        if (GuideUI.isGuideIng && GuideUI.instance!.game1 is not null) yield break;
        yield return Wait.Seconds(PayManager.tiptimes);
        if (GuideUI.isGuideIng) yield break;

        var hint = FindHint();
        if (hud.isWin) closeTip();
        else if (hint is var (from, to)) ShowHint(from, to);
        else if (!PD_DeadEnd())
        {
            yield return Wait.Seconds(DeadBoardDelay);

            // Nothing else would look at a dead board again, so a reshuffle that is held back is asked for anew.
            var reshuffled = manager.BoardIsStill && pieceLayer.xipai();
            if (!reshuffled && !hud.IsLost) ClearWarn();
        }
    }

    void ShowHint(Cell from, Cell to)
    {
        pieceFrame.Active = partnerFrame.Active = true;
        (pieceFrame.Position, partnerFrame.Position) = (from.Position, to.Position);
        Board.Pieces[from]!.animManager.Nudge(towards: to);
        Board.Pieces[to]!.animManager.Nudge(towards: from);
    }

    static (Cell From, Cell To)? FindHint()
    {
        foreach (var isWorthShowing in HintPreferences)
        {
            foreach (var cell in Board.CellsByColumn)
            {
                if (Board.Pieces[cell] is not { } piece) continue;
                foreach (var step in Neighbours.BelowAboveLeftRight)
                {
                    var next = cell + step;
                    if (Board.Pieces[next] is { } other && isWorthShowing(piece, other)) return (cell, next);
                }
            }
        }
        return null;
    }
}
