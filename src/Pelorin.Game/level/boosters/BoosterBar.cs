namespace Pelorin.Game;

/// <summary>The booster bar: arming the boosters, and the offer of a free colour bomb.</summary>
public sealed class BoosterBar(GameManager game, ObjGeneration pieceLayer, PropsSkill[] buttons, PropsSkillBG banner,
    FreeColourBombOffer freeColourBomb, LevelGoals goals)
{
    const int MovesLeftAtFreeColourBomb = 10;

    /// <summary>A booster is armed.</summary>
    public bool propsSkillReadyIng;

    /// <summary>The armed booster's button.</summary>
    PropsSkill? lastPropsSkill;

    public PropsSkillType GetCurrentPropsSkillType() => banner.currentPropsSkillType;

    /// <summary>Arms a button's booster, or disarms it if it was armed. Answers whether it is armed now.</summary>
    public bool ShowProPsSkillUseBG(PropsSkill button)
    {
        var last = lastPropsSkill;
        if (last is not null && last != button) last.ClosePropsClick();

        // The row brush works on the piece that is picked, so only it keeps the piece enlarged while armed.
        if (banner.PD(button.propsSkillType))
        {
            propsSkillReadyIng = banner.Node.Active = false;
            if (last?.propsSkillType == PropsSkillType.PropsSkill_2) game.CloseGameManagerSelectObj();
            lastPropsSkill = null;
            return false;
        }
        (propsSkillReadyIng, lastPropsSkill) = (true, button);
        banner.Show(button.propsSkillType);
        if (button.propsSkillType != PropsSkillType.PropsSkill_2) game.CloseGameManagerSelectObj();
        return true;
    }

    /// <summary>Remembers the shuffle's button, which asks first and arms nothing.</summary>
    public void ShowProPsSkillUseBG2(PropsSkill button) => lastPropsSkill = button;

    /// <summary>Disarms the armed booster.</summary>
    public void CloseLastPropsSkill()
    {
        propsSkillReadyIng = banner.Node.Active = false;
        lastPropsSkill?.ClosePropsClick();
        lastPropsSkill = null;
        game.CloseGameManagerSelectObj();
    }

    /// <summary>Shows the boosters' stocks.</summary>
    public void RefreshPropsSkill()
    {
        foreach (var button in buttons) button.RefreshCount();
    }

    /// <summary>Raises a booster's button above the tutorial's dimming, and answers where it is in the world.</summary>
    public Vector2 SetPropsHightLayer(int index)
    {
        buttons[index].SetHightLayer();
        return buttons[index].Node.WorldPosition;
    }

    /// <summary>Lets the buttons sink back under the tutorial's dimming.</summary>
    public void ClearHightLayer()
    {
        foreach (var button in buttons) button.ClearHightLayer();
    }

    /// <summary>Offers a colour bomb for a video when ten moves are left, unless the level is all but won.</summary>
    /// <param name="pointer">Where on the screen the offer springs from.</param>
    public void PD_AdFreeCSkillIsShow(Vector2 pointer)
    {
        if (DataManager.moveStep != MovesLeftAtFreeColourBomb) return;
        if (LevelManager.checkNew() || goals.currentTarget is { value: > 1 })
            freeColourBomb.Show(Screen.ToWorld(pointer));
    }

    public static void ClickAdFreeC_Skill()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.ColourBomb);
    }

    /// <summary>The video was watched.</summary>
    public void AdFreeC_SkillReward()
    {
        if (!freeColourBomb.IsOpen) return;
        pieceLayer.RangeChangeSkill(SkillType.C_SKILL);
        freeColourBomb.Hide();
    }

    /// <summary>Takes the free colour bomb's offer back.</summary>
    public void HideFreeColourBomb() => freeColourBomb.Hide();

    /// <summary>Disarms the booster and closes the boosters' panels, for a screen that ends the level.</summary>
    public void PutBoostersAway()
    {
        CloseLastPropsSkill();
        BuySkillPanel.instance.OrNull()?.Close();
        MyUiManager.action.CloseUI<Skill4Panel>();
    }
}
