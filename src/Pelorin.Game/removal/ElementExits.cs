namespace Pelorin.Game;

/// <summary>What particular elements do as they leave: coral beds, ink pots, gift boxes and seed pods.</summary>
public sealed class ElementExits(RemoveManager removal, GoalCollection goals, RemovalParts parts)
{
    const float CoralInterval = 0.02f;
    const float InkInterval = 0.05f;

    /// <summary>Starts the exits that replace the usual count and removal.</summary>
    internal bool TakesOwnWayOut(Obj piece)
    {
        // Every way off the board ends here, so an anemone counts at any stage and whatever took it.
        if (IsCollectedAnemone(piece.data.key))
        {
            goals.Collect(piece, LevelsType._5);
            return true;
        }
        if (piece.data.key is not (Keys.LastCoral or Keys.LastOtherCoral)) return false;

        // Without its key, each member goes like any other piece when its turn comes, and counts then: this one too,
        // which is why it has not counted yet.
        var bed = ObjGeneration.GetGroundObjs_SJ(piece);
        foreach (var member in bed) member.data.key = "";
        removal.Run(SjRemoveIE(bed));
        return true;
    }

    /// <summary>An anemone on a level that collects them, which flies to the counter instead of going.</summary>
    internal static bool IsCollectedAnemone(string key) =>
        Keys.IsAnemone(key) && LevelManager.levelsType == LevelsType._5;

    internal void PlayExit(Obj piece, SkillType hit)
    {
        switch (piece.data.key)
        {
            case Keys.LastBarrel when LevelManager.levelsType == LevelsType._8:
                parts.Flights.NewFlyObj(LevelsType._8, piece.GetImgPostion());
                break;
            case Keys.LastBubbleFish when LevelManager.levelsType == LevelsType._7:
                goals.Collect(piece, LevelsType._7, "obj_fish_out");
                break;
            case Keys.MagicBall:
                piece.RemoveMQ();
                break;
            case Keys.HatCharger:
                piece.RemoveMaozi(addcount: hit == SkillType.WJJ_SKILL ? 3 : 1);
                break;
            case Keys.LastInkPot:
                SpillInk(piece);
                break;
        }
    }

    /// <summary>A coral bed goes one piece after another.</summary>
    IEnumerator<Wait> SjRemoveIE(List<Obj> bed)
    {
        foreach (var member in bed)
        {
            yield return Wait.Seconds(CoralInterval);
            parts.Effects.PottingFx(member.data.pos.Position);
            removal.DesObjGame(member);
        }
        parts.Drops.StartDetectDrop();
    }

    void SpillInk(Obj pot)
    {
        var row = Ulti.GetObjLittleH_Skill_Pos(pot.data.pos);
        var column = Ulti.GetObjLittleV_Skill_Pos(pot.data.pos);

        // The pot goes first, or the pieces removed beside it would hit it again.
        RemoveManager.ShrinkAway(pot);
        var struck = Ulti.RemoveState(Ulti.getObjforList(row.Concat(column)));
        removal.SetDownAffect(struck);
        removal.Run(RemoveMFGIE(HeldPiece.All(struck)));
        removal.Run(AffectIE(row));
        removal.Run(AffectIE(column));
    }

    /// <summary>Removes the pieces in an ink pot's row and column, one after another.</summary>
    IEnumerator<Wait> RemoveMFGIE(List<HeldPiece> struck)
    {
        foreach (var held in struck)
        {
            if (held.Piece is not { } piece) continue;
            piece.data.objState = ObjState.ReMoveIng;
            removal.Remove(piece);
            yield return Wait.Seconds(InkInterval);
        }
        parts.Drops.StartDetectDrop();
    }

    /// <summary>Inks the cells one after another.</summary>
    IEnumerator<Wait> AffectIE(List<Cell> cells)
    {
        foreach (var cell in cells)
        {
            yield return Wait.Seconds(InkInterval);
            parts.Ground.Affect(cell, Keys.Ink, isShowAffect: true);
        }
    }

    /// <summary>A gift box stays in its cell as the special piece that it held.</summary>
    internal void Unwrap(Obj box)
    {
        var kind = GiftIn(box);
        box.data.key = Keys.Red;
        box.data.b_ByGroundRemove = false;
        box.data.b_Change = true;
        box.ChangeToSkill(kind, sound: true);
        box.SkillTime = Ulti.gethaomiao();
        if (kind != SkillType.C_SKILL) parts.Effects.RangeChangeSkillFx_Skill(box.data.pos.Position);
    }

    static SkillType GiftIn(Obj box) => box.fdconfig switch
    {
        "A" => SkillType.H_SKILL,
        "B" => SkillType.V_SKILL,
        "C" => SkillType.X_SKILL,
        "D" => SkillType.T_SKILL,
        "E" => SkillType.C_SKILL,
        _ => Ulti.RandomInt(1, 100) switch
        {
            < 20 => SkillType.V_SKILL,
            < 40 => SkillType.H_SKILL,
            < 60 => SkillType.X_SKILL,
            < 80 => SkillType.L_SKILL,
            _ => SkillType.C_SKILL,
        },
    };

    /// <summary>Sows sea flowers around a cell, and adds them to their goal.</summary>
    internal void createcx(Cell centre)
    {
        AudioManage.Play3DME("caocreate1");
        var cells = Ulti.CreateZHDown(centre);
        foreach (var (index, cell) in cells.Index())
            createdownani(parts.Ground.initDown(cell, Keys.SeaFlowers, Ulti.gethaomiao()).Node, index);
        parts.Hud.TargetAdd(Keys.SeaFlowers, cells.Count);
    }

    /// <summary>
    /// The first cell of new ground swells over the whole patch, and the others appear as it shrinks back. Each ends
    /// at its ground's own size, so that new ground looks like the same ground laid with the level.
    /// </summary>
    public static void createdownani(Node ground, int index)
    {
        var restScale = ground.Scale;
        ground.Scale = Vector2.Zero;
        var (swell, swellTime, settleTime) = index == 0 ? (3.4f, 0.5f, 0.5f) : (0f, 0.45f, 0.1f);
        ground.TweenScale(swell, swellTime).Eased(Ease.OutSine)
            .OnComplete(() => ground.TweenScale(restScale, settleTime));
    }
}
