namespace Pelorin.Game;

/// <summary>The blows of the hammer and the two brushes. The caller runs their sequences.</summary>
sealed class BoosterBlows(SkillManager skills, RunParts parts)
{
    const float HammerSwing = 0.8f;
    const float BrushWindUp = 0.1f;
    const float RowBrushRunUp = 0.05f;
    internal const float BrushInterval = 0.075f;
    const string BrushSound = "prop_brush";

    /// <summary>The hammer: one hit on one piece.</summary>
    public IEnumerator<Wait> Skill_PointRemove(Obj obj)
    {
        var target = new HeldPiece(obj);
        AudioManage.Play3DME("prop_hammer");
        parts.Effects.Fx_PropsPointRemove_Skill(obj.Node.WorldPosition);
        yield return Wait.Seconds(HammerSwing);

        skills.RemoveObj(target.Piece, null, SkillType.X_SKILL, RemoveManager.NoSkillId);
        yield return Wait.EndOfFrame;
        parts.Drops.StartDetectDrop();
    }

    /// <summary>A brush: sweeps the piece's row or column from end to end, and takes the piece itself last.</summary>
    /// <param name="isL">Whether it is the row brush.</param>
    public IEnumerator<Wait> Skill_LittleHV_PropsSkillUse(Obj obj1, bool isL)
    {
        var (tapped, cell) = (new HeldPiece(obj1), obj1.data.pos);
        obj1.data.objState = ObjState.WaitRemove;
        AudioManage.PlayME("skill_combo");
        yield return Wait.Seconds(BrushWindUp);

        var line = isL ? Ulti.GetObjLittleH_PropsSkill(cell) : Ulti.GetObjLittleV_PropsSkill(cell);
        List<HeldPiece> targets = [.. HeldPiece.All(Ulti.RemoveState(line)), tapped];
        skills.SetDownAffect(HeldPiece.Remaining(targets), [cell]);
        ShowBrush(cell, isL);
        if (isL) yield return Wait.Seconds(RowBrushRunUp);

        foreach (var target in targets)
        {
            yield return Wait.Seconds(BrushInterval);
            skills.RemoveObj(target.Piece, null, SkillType.X_SKILL, RemoveManager.NoSkillId);
        }

        AudioManage.Play3DME(BrushSound);
        yield return Wait.EndOfFrame;
        skills.TriggerSkillEnd();
    }

    void ShowBrush(Cell cell, bool isRow)
    {
        var aboveColumn = new Cell(Board.Height, cell.Col).Position;
        parts.PieceLayer.ObjDeviationAnim_HV(cell, isRow);
        if (isRow) parts.Effects.Fx_PropsH_Skill(new Cell(cell.Row, 0).Position);
        else parts.Effects.Fx_PropsV_Skill(new Cell(cell.Row, Board.Width).Position, aboveColumn);
        AudioManage.Play3DME(BrushSound);
    }
}
