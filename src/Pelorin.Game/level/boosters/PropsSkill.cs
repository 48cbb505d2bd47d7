namespace Pelorin.Game;

/// <summary>A button of the booster bar.</summary>
public sealed class PropsSkill : Component
{
    const string ActiveClip = "PropsSkillAnim", IdleClip = "PropsSkillIdleAnim";

    /// <summary>With so few moves left, a booster that was stirring goes on calling for attention.</summary>
    const int FewMoves = 5;

    public required PropsSkillType propsSkillType { get; init; }
    public required Image image { get; init; }

    /// <summary>The stock's badge.</summary>
    public required Node redObj { get; init; }

    public required Label countText { get; init; }

    /// <summary>The mark that more can be bought.</summary>
    public required Node addObj { get; init; }

    public required Node lockObj { get; init; }

    /// <summary>The level that unlocks it.</summary>
    public required Label lvText { get; init; }

    /// <summary>The glow while it is armed.</summary>
    public required Node fx_Obj { get; init; }

    /// <summary>The mark that it is free.</summary>
    public required Node unObj { get; init; }

    public required ClipPlayer anim { get; init; }

    /// <summary>This level introduces the booster, which is free here.</summary>
    public bool isUn => GameUI.instance.nowplaylevel == OpenLevel;

    int OpenLevel => UserData.GetPropsOpenLevel(propsSkillType);
    int Stock => UserData.DB_PropsSkill(propsSkillType);
    bool IsPointedAt => Node.Order == SortingOrder.Highlighted;

    /// <summary>Shows whether the booster is locked, free, in stock or sold out.</summary>
    public void RefreshCount()
    {
        if (UserData.DB_PassLevel >= OpenLevel || Stock > 0)
            UserData.DB_PropsSkill_OpenState(propsSkillType, isSave: true, true);
        var locked = !isUn && !UserData.DB_PropsSkill_OpenState(propsSkillType);

        image.Sprite = MyResources.instance.GetRewardPropsSkillSprite(propsSkillType);
        image.Node.Active = !locked;
        lockObj.Active = lvText.Node.Active = locked;
        lvText.Text = Texts.Get("Lv.*", OpenLevel);
        unObj.Active = isUn;
        redObj.Active = !locked && !isUn;
        countText.Text = Stock.Text();
        addObj.Active = Stock <= 0;
        fx_Obj.Active = false;
        if (isUn) PlayAnim(ActiveClip);
    }

    /// <summary>Puts the button back to rest.</summary>
    public void ClosePropsClick()
    {
        RefreshCount();
        PlayAnim(IdleClip);
        fx_Obj.Active = false;
    }

    public void Click()
    {
        var (hud, manager) = (GameUI.instance, GameManager.instance);
        if (hud.isWin || manager.gamePaused || manager.wait) return;

        // While a tutorial runs, a booster that it has not asked for would spoil the board that it counts on.
        if (IsPointedAt)
        {
            Use();
            GuideUI.instance!.ClickNextStep();
        }
        else if (!GuideUI.isGuideIng && !lockObj.Active) ClickPropsSkill();
    }

    /// <summary>Raises the button above the tutorial's dimming.</summary>
    public void SetHightLayer() => Node.Order = SortingOrder.Highlighted;

    public void ClearHightLayer() => Node.Order = null;

    protected override void Start() => RefreshCount();

    void ClickPropsSkill()
    {
        if (Stock > 0 || isUn) Use();
        else
        {
            GameUI.instance.CloseLastPropsSkill();
            MyUiManager.action.OpenUI<BuySkillPanel>(Ulti.PropsToRewardType(propsSkillType));
        }
    }

    void Use()
    {
        if (propsSkillType == PropsSkillType.PropsSkill_3)
        {
            // The shuffle takes the armed booster's place as the last button, so that booster is disarmed now:
            // nothing would put its glow out later.
            GameUI.instance.CloseLastPropsSkill();
            GameUI.instance.ShowProPsSkillUseBG2(this);
            MyUiManager.action.OpenUI<Skill4Panel>();
            return;
        }

        fx_Obj.Active = GameUI.instance.ShowProPsSkillUseBG(this);
        PlayAnim(fx_Obj.Active ? ActiveClip : IdleClip);
    }

    void PlayAnim(string clip)
    {
        var fits = clip == IdleClip ? DataManager.moveStep > FewMoves && !isUn : Stock > 0 || isUn;
        if (fits && !lockObj.Active) anim.Play(clip);
    }
}
