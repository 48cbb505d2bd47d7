namespace Pelorin.Game;

/// <summary>
/// The pointer on the board: a press picks a piece, a drag picks its neighbour, and a tap fires a special piece.
/// </summary>
public sealed class BoardInput(GameManager manager, CheatKeys cheats, BoosterUse boosters, BoardInputParts parts)
{
    /// <summary>How far the pointer must travel, in screen pixels, before a press becomes a drag.</summary>
    public const float DragDistance = 40;

    const double MillisecondsBetweenPresses = 400;

    Obj? selectObj;
    Obj? nextObj;
    Vector2 startFingerPos;

    /// <summary>This press has made its move, and nothing more of it is read.</summary>
    bool jiaohuanstate;

    /// <summary>When the pointer was last released, in steady milliseconds.</summary>
    double uptime;

    GameUI Hud => parts.Hud;

    /// <summary>Whether a press on the board would be read now.</summary>
    public bool TakesInput => !CheckQuic() && !IsBusy;

    bool IsBusy => manager.wait || manager.gamePaused || manager.shufflePlayIng || manager.skillPlayIng
        || Hud.isWin || Hud.isPaused || Hud.bsendskilling;

    /// <summary>One frame of the pointer.</summary>
    public void Update()
    {
        var pointer = Input.FreePointer;

        // Ahead of the gates: a press whose release came while the board was busy must not live on in the next.
        if (pointer.Pressed) ForgetPress();
        // The window draws a still player's screen less often, but never what the board and the goals are doing.
        if (manager.wait || Hud.isWin || Hud.IsLost || !manager.BoardIsStill || parts.Flights.IsBusy)
            Stage.Current.MarkEventful();
        if (CheckQuic()) return;
        cheats.updatedebug();
        if (IsBusy) return;
        if (pointer.Held) Hold();
        else if (pointer.Released) Release();
    }

    /// <summary>Whether the last release was too recent for another press.</summary>
    bool CheckQuic() => Ulti.gethaomiao() - uptime < MillisecondsBetweenPresses;

    /// <summary>Whether the row brush is armed.</summary>
    bool checkSendSkill() =>
        Hud.propsSkillReadyIng && Hud.GetCurrentPropsSkillType() == PropsSkillType.PropsSkill_2;

    void Hold()
    {
        if (DataManager.moveStep <= 0)
        {
            if (!parts.Effects.checkFxingisNull()) return;
            if (Hud.bwins) GameManager.OfferExtraMoves();
        }
        if (!jiaohuanstate) Finer();
    }

    void Release()
    {
        uptime = Ulti.gethaomiao();
        if (checkSendSkill()) return;

        // A special piece that is still too new to go off is not worth a move.
        if (!jiaohuanstate && selectObj is { IsOnBoard: true, IsAtRest: true } tapped
            && tapped is { data.IsSpecial: true, IsNewSpecial: false })
        {
            parts.Specials.Skill_ClickPoint(tapped);
            manager.ObjWait();
        }
        ForgetPress();
    }

    void ForgetPress()
    {
        jiaohuanstate = false;
        DropSelection();
    }

    /// <summary>Shrinks the picked piece back to its size.</summary>
    public void CloseGameManagerSelectObj() => selectObj.OrNull()?.ClearSize();

    /// <summary>Forgets the picked piece and its partner.</summary>
    public void DropSelection() => selectObj = nextObj = null;

    /// <summary>One frame of a held pointer.</summary>
    void Finer()
    {
        if (selectObj is { IsOnBoard: false }) DropSelection();
        selectObj ??= Pick();
        if (selectObj is not { } picked || nextObj is not null || !picked.CanBeSwapped) return;
        if (cheats.ApplyDebugSwitch(picked))
        {
            jiaohuanstate = true;
            DropSelection();
            return;
        }
        if (DisXY() is not { } direction || GetSelectObj(picked, direction) is not { } partner) return;

        // A cascade may have taken hold of either piece; the drag waits for it to let go.
        if (!picked.IsAtRest || !partner.IsAtRest) return;
        nextObj = partner;
        Swap(picked, partner);
    }

    Obj? Pick()
    {
        if (parts.PieceLayer.GetTouchObj(Input.Pointer.Position) is not { } piece) return null;
        if (boosters.finerskill(piece) || !piece.CanBeSwapped || !piece.IsAtRest) return null;
        startFingerPos = Input.Pointer.Position;
        return piece;
    }

    /// <summary>The step to the neighbour that the drag points at, once it is long enough.</summary>
    Cell? DisXY()
    {
        var drag = Input.Pointer.Position - startFingerPos;
        var sideways = MathF.Abs(drag.X) > MathF.Abs(drag.Y);
        var length = sideways ? drag.X : drag.Y;
        if (MathF.Abs(length) <= DragDistance) return null;
        return sideways ? new Cell(0, MathF.Sign(length)) : new Cell(MathF.Sign(length), 0);
    }

    /// <summary>The neighbour to swap with. A drag into an empty or covered cell drops the selection.</summary>
    Obj? GetSelectObj(Obj picked, Cell direction)
    {
        var cell = picked.data.pos + direction;
        if (Board.Pieces[cell] is { } partner)
        {
            if (TutorialForbidsSwapInto(cell) || !partner.data.b_Change) return null;
            if (partner.CanBeSwapped) return partner;
        }
        DropSelection();
        return null;
    }

    static bool TutorialForbidsSwapInto(Cell cell) =>
        GuideUI.isGuideIng && GuideUI.instance?.MarkAt(cell) is not (null or StepKinds.SwapMark);

    void Swap(Obj picked, Obj partner)
    {
        var legal = parts.PieceLayer.RuleChecker(picked, partner);
        if (GuideUI.isGuideIng && GuideUI.instance is { } guide)
        {
            guide.ClearGridHightLayer();
            if (!legal) guide.ClickNextStep();
        }
        if (!legal) return;
        jiaohuanstate = true;
        manager.ObjWait();
    }
}
