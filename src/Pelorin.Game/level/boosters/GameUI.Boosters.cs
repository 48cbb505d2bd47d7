namespace Pelorin.Game;

// Arming the boosters, and the offer of a free colour bomb.
public sealed partial class GameUI
{
    const int MovesLeftAtFreeColourBomb = 10;

    /// <summary>A booster is armed.</summary>
    public bool propsSkillReadyIng;

    /// <summary>The armed booster's button.</summary>
    PropsSkill? lastPropsSkill;

    /// <summary>The booster buttons: hammer, column brush, row brush, shuffle.</summary>
    public required PropsSkill[] propsSkills { get; init; }

    public required PropsSkillBG propsSkillBG { get; init; }
    public required FreeColourBombOffer AdFreeC_SkillObj { get; init; }

    public PropsSkillType GetCurrentPropsSkillType() => propsSkillBG.currentPropsSkillType;

    /// <summary>Arms a button's booster, or disarms it if it was armed. Answers whether it is armed now.</summary>
    public bool ShowProPsSkillUseBG(PropsSkill button)
    {
        var last = lastPropsSkill;
        if (last is not null && last != button) last.ClosePropsClick();

        // The row brush works on the piece that is picked, so only it keeps the piece enlarged while armed.
        if (propsSkillBG.PD(button.propsSkillType))
        {
            propsSkillReadyIng = propsSkillBG.Node.Active = false;
            if (last?.propsSkillType == PropsSkillType.PropsSkill_2) GameManager.instance.CloseGameManagerSelectObj();
            lastPropsSkill = null;
            return false;
        }
        (propsSkillReadyIng, lastPropsSkill) = (true, button);
        propsSkillBG.Show(button.propsSkillType);
        if (button.propsSkillType != PropsSkillType.PropsSkill_2) GameManager.instance.CloseGameManagerSelectObj();
        return true;
    }

    /// <summary>Remembers the shuffle's button, which asks first and arms nothing.</summary>
    public void ShowProPsSkillUseBG2(PropsSkill button) => lastPropsSkill = button;

    /// <summary>Disarms the armed booster.</summary>
    public void CloseLastPropsSkill()
    {
        propsSkillReadyIng = propsSkillBG.Node.Active = false;
        lastPropsSkill?.ClosePropsClick();
        lastPropsSkill = null;
        GameManager.instance.CloseGameManagerSelectObj();
    }

    /// <summary>Shows the boosters' stocks.</summary>
    public void RefreshPropsSkill()
    {
        foreach (var button in propsSkills) button.RefreshCount();
    }

    /// <summary>Offers a colour bomb for a video when ten moves are left, unless the level is all but won.</summary>
    /// <param name="pointer">Where on the screen the offer springs from.</param>
    public void PD_AdFreeCSkillIsShow(Vector2 pointer)
    {
        if (DataManager.moveStep != MovesLeftAtFreeColourBomb) return;
        if (LevelManager.checkNew() || currentTarget is { value: > 1 }) AdFreeC_SkillObj.Show(Screen.ToWorld(pointer));
    }

    public void ClickAdFreeC_Skill()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.ColourBomb);
    }

    /// <summary>The video was watched.</summary>
    public void AdFreeC_SkillReward()
    {
        if (!AdFreeC_SkillObj.IsOpen) return;
        ObjGeneration.instance.RangeChangeSkill(SkillType.C_SKILL);
        AdFreeC_SkillObj.Hide();
    }

    void PutBoostersAway()
    {
        CloseLastPropsSkill();
        BuySkillPanel.instance.OrNull()?.Close();
        MyUiManager.action.CloseUI<Skill4Panel>();
    }
}
