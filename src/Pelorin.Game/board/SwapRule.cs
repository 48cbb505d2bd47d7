namespace Pelorin.Game;

/// <summary>The swap rule: which swaps are moves, and what each kind sets off.</summary>
sealed class SwapRule(ObjGeneration board, GameManager game, RemoveManager removal, SkillManager specials,
    FxGeneration effects)
{
    /// <summary>Long enough for two swapped pieces to arrive.</summary>
    const float SwapSettleTime = 0.15f;

    /// <summary>The piece under the pointer, unless a tutorial step keeps it out of reach.</summary>
    public Obj? GetTouchObj(Vector2 screenPosition)
    {
        var cellsFromOrigin = (Screen.ToWorld(screenPosition) - new Cell(0, 0).Position) / DataManager.gridSize;
        var cell = new Cell((int)MathF.Round(cellsFromOrigin.Y), (int)MathF.Round(cellsFromOrigin.X));
        var inReach = !GuideUI.isGuideIng
            || GuideUI.instance?.MarkAt(cell) == StepKinds.SwapMark
            || IsTutorialBoosterTarget(cell);
        return inReach ? board.objArray[cell] : null;
    }

    static bool IsTutorialBoosterTarget(Cell cell) =>
        GuideUI.isGuideIng && GuideUI.instance is { GuideType: StepKinds.BoosterTarget } guide
        && guide.MarkAt(cell) == StepKinds.TargetMark;

    /// <summary>Swaps the dragged piece with its neighbour if that is a move, and bounces them back if not.</summary>
    public bool RuleChecker(Obj dragged, Obj partner)
    {
        if (game.debugMove)
        {
            SlidePast(dragged, partner);
            return false;
        }

        if (!IsLegalSwap(dragged, partner))
        {
            Bounce(dragged, partner);
            return false;
        }

        var (testDragged, testPartner) = (MeetsItsColour(dragged, partner), MeetsItsColour(partner, dragged));
        var combination = Ulti.PD_IsCSkill(dragged, partner);
        if (dragged.data.skillType == SkillType.C_SKILL) dragged.data.type = partner.data.type;
        if (partner.data.skillType == SkillType.C_SKILL) partner.data.type = dragged.data.type;
        var special = dragged.data.IsSpecial ? dragged : partner.data.IsSpecial ? partner : null;

        if (combination != SkillTypeMax.None || LinesUp(dragged, partner) || LinesUp(partner, dragged))
        {
            ShowTrail(dragged, partner);
            SlidePast(dragged, partner);
            if (special is not null) dragged.data.objState = ObjState.WaitRemove;
            if (combination != SkillTypeMax.None) board.SkillTypePD(combination, dragged, partner);
            else board.Run(CandyProcess(dragged, partner, testDragged, testPartner));
        }
        else if (SwapMakesSquare(dragged, partner))
        {
            SlidePast(dragged, partner);
            board.Run(CandyProcess(dragged, partner, testDragged, testPartner));
            ShowTrail(dragged, partner);
        }
        else
        {
            ShowTrail(dragged, partner);
            SlidePast(dragged, partner);
            board.Run(IEClickMoveSkill(dragged.data.IsSpecial ? dragged : partner));
        }
        dragged.CollectIfAtBottomSoon();
        partner.CollectIfAtBottomSoon();
        return true;
    }

    /// <summary>
    /// Whether swapping two neighbours is a move: a special piece is one of them, or the swap lines either piece up
    /// or makes a square. Two obstacles never are.
    /// </summary>
    public static bool IsLegalSwap(Obj dragged, Obj partner) => dragged.data.IsSpecial || partner.data.IsSpecial
        || LinesUp(dragged, partner) || LinesUp(partner, dragged) || SwapMakesSquare(dragged, partner);

    /// <summary>The direction from one cell to its neighbour, in degrees anticlockwise from the right.</summary>
    static float GetDirRotationZ(Cell from, Cell to) => to.Col < from.Col ? 180 : 90 * Math.Sign(to.Row - from.Row);

    static bool MeetsItsColour(Obj piece, Obj other) => MoveSearch.PD_CanRemove(piece, other.data.pos, count: 1);

    static bool LinesUp(Obj piece, Obj other) => MoveSearch.PD_CanRemove(piece, other.data.pos, count: 2);

    /// <summary>Whether either piece, moved into the other's cell, would complete a square there.</summary>
    public static bool SwapMakesSquare(Obj first, Obj second) =>
        RemoveManager.Pd_XSkill(first.data.pos, second.data.type, comingFrom: second.data.pos)
        || RemoveManager.Pd_XSkill(second.data.pos, first.data.type, comingFrom: first.data.pos);

    /// <summary>Sends each piece to the other's cell.</summary>
    void SlidePast(Obj dragged, Obj partner)
    {
        AudioManage.PlayME("switch_sound_1");
        dragged.MoveTo(partner.data.pos.Position);
        partner.MoveTo(dragged.data.pos.Position);
        board.SwapCandyPosition(dragged, partner);
    }

    void Bounce(Obj dragged, Obj partner)
    {
        AudioManage.PlayME("switch_sound_2");
        dragged.SetBackAnimation(partner);
        partner.SetBackAnimation(dragged);
        ShowTrail(dragged, partner);
    }

    void ShowTrail(Obj from, Obj to) =>
        effects.Fx_Swop(from.data.pos.Position, GetDirRotationZ(from.data.pos, to.data.pos));

    /// <summary>Match-tests two swapped pieces once they have arrived, then fires the special ones.</summary>
    IEnumerator<Wait> CandyProcess(Obj dragged, Obj partner, bool testDragged, bool testPartner)
    {
        var (draggedData, partnerData) = (dragged.data, partner.data);
        yield return Wait.Seconds(SwapSettleTime);

        var anySpecial = draggedData.IsSpecial || partnerData.IsSpecial;
        if (dragged.IsStill(draggedData)) Test(dragged, testDragged);
        if (partner.IsStill(partnerData)) Test(partner, testPartner);
        if (!anySpecial) yield break;

        // The swap claimed the dragged piece. A plain one that no match took has nothing more to wait for.
        if (draggedData is { objState: ObjState.WaitRemove, IsSpecial: false, changeSkillMove: false })
            draggedData.Release();
        if (draggedData.IsSpecial && dragged.IsStill(draggedData)) board.Run(IEClickMoveSkill(dragged));
        if (partnerData.IsSpecial && partner.IsStill(partnerData)) board.Run(IEClickMoveSkill(partner));

        void Test(Obj piece, bool metItsColour)
        {
            if (metItsColour) removal.CheckObj(piece);
            else piece.CatchUpWithLine();
        }
    }

    /// <summary>Fires a swapped special piece after a moment.</summary>
    IEnumerator<Wait> IEClickMoveSkill(Obj piece)
    {
        var data = piece.data;
        yield return Wait.Seconds(SwapSettleTime);
        if (piece.IsStill(data)) specials.Skill_ClickPoint(piece);
    }
}
