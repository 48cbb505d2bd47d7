namespace Pelorin.Game;

/// <summary>The armed booster's blow on the piece that the player presses.</summary>
public sealed class BoosterUse(GameManager manager, GameUI hud, SkillManager specials, CatTaskManager tasks)
{

    /// <summary>Applies the armed booster, if any, to a pressed piece. True when that used up the press.</summary>
    public bool finerskill(Obj piece)
    {
        if (!hud.propsSkillReadyIng) return false;
        if (!piece.data.b_RemoveBySkill) return true;

        // On a tutorial's target the move booked below takes the tutorial on, once.
        var booster = hud.GetCurrentPropsSkillType();
        if (BlowOf(booster, piece) is not { } blow) return false;
        manager.Run(blow);

        var beingTaught = UserData.DB_SelectLevel == UserData.GetPropsOpenLevel(booster);
        if (!beingTaught) UserData.DB_PropsSkill(booster, isAddSave: true, value: -1);
        hud.CloseLastPropsSkill();
        BookFreeMove();
        tasks.UseProp();
        return true;
    }

    IEnumerator<Wait>? BlowOf(PropsSkillType booster, Obj piece) => booster switch
    {
        PropsSkillType.PropsSkill_0 => specials.Skill_PointRemove(piece),
        PropsSkillType.PropsSkill_1 => specials.Skill_LittleHV_PropsSkillUse(piece, isL: false),
        PropsSkillType.PropsSkill_2 => specials.Skill_LittleHV_PropsSkillUse(piece, isL: true),
        _ => null,
    };

    /// <summary>A booster's blow books a move, as a swap does, but costs none.</summary>
    void BookFreeMove()
    {
        DataManager.moveStep++;
        manager.ObjWait();
    }
}
