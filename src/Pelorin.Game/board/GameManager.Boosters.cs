namespace Pelorin.Game;

public sealed partial class GameManager
{
    /// <summary>Applies the armed booster, if any, to a pressed piece. True when that used up the press.</summary>
    bool finerskill(Obj piece)
    {
        if (!Hud.propsSkillReadyIng) return false;
        if (!piece.data.b_RemoveBySkill) return true;

        // On a tutorial's target the move booked below takes the tutorial on, once.
        var booster = Hud.GetCurrentPropsSkillType();
        if (BlowOf(booster, piece) is not { } blow) return false;
        Run(blow);

        var beingTaught = UserData.DB_SelectLevel == UserData.GetPropsOpenLevel(booster);
        if (!beingTaught) UserData.DB_PropsSkill(booster, isAddSave: true, value: -1);
        Hud.CloseLastPropsSkill();
        BookFreeMove();
        CatTaskManager.instance.UseProp();
        return true;
    }

    static IEnumerator<Wait>? BlowOf(PropsSkillType booster, Obj piece) => booster switch
    {
        PropsSkillType.PropsSkill_0 => SkillManager.insance.Skill_PointRemove(piece),
        PropsSkillType.PropsSkill_1 => SkillManager.insance.Skill_LittleHV_PropsSkillUse(piece, isL: false),
        PropsSkillType.PropsSkill_2 => SkillManager.insance.Skill_LittleHV_PropsSkillUse(piece, isL: true),
        _ => null,
    };

    void BookFreeMove()
    {
        DataManager.moveStep++;
        ObjWait();
    }
}
