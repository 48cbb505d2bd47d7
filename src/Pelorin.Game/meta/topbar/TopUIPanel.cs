namespace Pelorin.Game;

/// <summary>The top bar: coins, star currency and lives.</summary>
public sealed partial class TopUIPanel : MyUIBase
{
    const int BelowDialogs = SortOrder.Dialogs - 1;

    /// <summary>A window more than twice as tall as it is wide has the bar a little lower, clear of its corners.</summary>
    const float TallWindowAspect = 0.5f, TallWindowDrop = 30;

    public static TopUIPanel? instance;

    public required Label coinText { get; init; }

    /// <summary>The balance of the star currency.</summary>
    public required Label fishCoinText { get; init; }

    /// <summary>Where flying coins land.</summary>
    public required Node coinTarget { get; init; }

    /// <summary>Where flying star currency lands.</summary>
    public required Node fishTarget { get; init; }

    /// <summary>All that is seen of the bar. The lives go on coming back while it is hidden.</summary>
    public required Node ui { get; init; }

    public override void Show(params object[] args)
    {
        instance = this;
        base.Show(args);
        Refresh();
        RefreshLive();
        if (Screen.WindowAspect < TallWindowAspect) ui.Y = TopBarView.BarY - TallWindowDrop;
        resfishcoin();
    }

    /// <summary>Shows the bar behind any popups.</summary>
    public void ShowTop()
    {
        ShowTop_H();
        ClearTop_defsortingOrder();
    }

    /// <summary>Shows the bar over the open popup.</summary>
    public void ShowTop_H()
    {
        Refresh();
        Node.Order = SortOrder.TopBar;
        ui.Active = true;
    }

    public void HideTop()
    {
        ClearTop_defsortingOrder();
        ui.Active = false;
    }

    /// <summary>Puts the bar back behind the popups.</summary>
    public void ClearTop_defsortingOrder() => Node.Order = BelowDialogs;

    /// <summary>
    /// Puts the bar back after a popup that hid or raised it: in a level out of sight, elsewhere as
    /// <paramref name="onMap"/> says, or else behind the popups.
    /// </summary>
    public void StepBack(Action<TopUIPanel>? onMap = null)
    {
        if (Transition.currentSceneType == SceneType.OrvaneGame) HideTop();
        else (onMap ?? (bar => bar.ClearTop_defsortingOrder()))(this);
    }

    /// <summary>Shows the coins.</summary>
    public void Refresh() => coinText.ShowNumber(UserData.DB_Coin);

    /// <summary>Shows the star currency.</summary>
    public void resfishcoin() => fishCoinText.ShowNumber(UserData.DB_NewStar);

    /// <summary>Counts the coins to the saved balance.</summary>
    public void RefreshAnim(float seconds) => coinText.CountTo(UserData.DB_Coin, seconds);

    /// <summary>Counts the star currency to the saved balance.</summary>
    public void RefreshYuAnim(float seconds) => fishCoinText.CountTo(UserData.DB_NewStar, seconds);

    public void ClickAddCoin()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<BuyGoldPanel>();
    }

    public void ClickAddLove()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<BuyLovePanelUI>();
    }

    /// <summary>Star currency is won by playing, so its button leads to the next level.</summary>
    public void ClickAddFish()
    {
        AudioManage.Bt();
        if (MyUiManager.action.GetUICount() == 0 && Transition.currentSceneType == SceneType.OrvaneMap)
            LevelSceneUI.instance.OrNull()?.ClcikOpenPlayUI();
    }

    protected override void Awake() => ClearTop_defsortingOrder();

    protected override void Update()
    {
        if (GameDebug.KeyPressed(Key.L)) UserData.DelLoveCount(1);
        if (GameDebug.KeyPressed(Key.K)) UserData.AddLoveCount(1);
    }
}
