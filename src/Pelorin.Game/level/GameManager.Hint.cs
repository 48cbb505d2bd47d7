namespace Pelorin.Game;

// Watches an idle board: frames a good move, or has a board without one reshuffled.
public sealed partial class GameManager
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

    (Cell From, Cell To)? shownHint;

    /// <summary>The hint's frame around the piece to move.</summary>
    public required Node warnKuang1 { get; init; }

    /// <summary>The hint's frame around the neighbour to swap it with.</summary>
    public required Node warnKuang2 { get; init; }

    /// <summary>The board has changed: the hint starts its wait again.</summary>
    public void GuideWarn()
    {
        if (!Hud.isWin) ClearWarn();
    }

    /// <summary>Whether the player has a move: a swap that matches, or a special piece that can be fired.</summary>
    public static bool PD_DeadEnd() =>
        Board.Pieces.Count(piece => piece is { data.IsSpecial: true, CanBeSwapped: true }) > 0
        || FindHint() is not null;

    /// <summary>Takes the hint away, and starts its timer again.</summary>
    public void ClearWarn()
    {
        closeTip();
        warnCor?.Stop();
        warnCor = Run(tiptishiie());
    }

    /// <summary>Hides the frames and calms the pieces, unless it is a colour bomb that makes them tremble.</summary>
    void closeTip()
    {
        warnKuang1.Active = warnKuang2.Active = false;
        if (SkillManager.insance.isCCSillIng) return;
        foreach (var piece in Board.Pieces) piece.Close_Shake();
    }

    /// <summary>Looks again and again, since flights and shots can change a board without settling it.</summary>
    IEnumerator<Wait> tiptishiie()
    {
        while (!Hud.isWin)
        {
            while (ChainIsBreaking) yield return Wait.Seconds(0.2f);
            yield return Wait.Seconds(PayManager.tiptimes);
            if (!AwaitsPlayer) continue;
            ShowHint();
            if (PD_DeadEnd()) continue;
            yield return Wait.Seconds(DeadBoardDelay);
            if (AwaitsPlayer && !PD_DeadEnd()) ObjGeneration.instance.xipai();
        }
    }

    bool AwaitsPlayer => !Hud.isWin && !Hud.IsLost && !gamePaused && !GuideUI.isGuideIng && BoardIsStill;

    void ShowHint()
    {
        var hint = FindHint();
        if (warnKuang1.Active && hint == shownHint) return;
        shownHint = hint;
        closeTip();
        if (hint is not var (from, to)) return;

        warnKuang1.Active = warnKuang2.Active = true;
        (warnKuang1.Position, warnKuang2.Position) = (from.Position, to.Position);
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
