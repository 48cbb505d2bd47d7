namespace Pelorin.Game;

/// <summary>A chest's popup: it pays three drawn rewards, and three more for a video.</summary>
public abstract partial class BoxPanelBase : MyUIBase
{
    /// <summary>The batches that have been shown since the popup opened.</summary>
    int openCount;

    /// <summary>The view of a chest that is still filling, and that of one that can be opened.</summary>
    public Node panel1 { get; init; } = null!;

    public Node panel2 { get; init; } = null!;

    /// <summary>What is still missing, or how many keys there are.</summary>
    public Label text { get; init; } = null!;

    public Image fill { get; init; } = null!;
    public Rig skeleton { get; init; } = null!;

    /// <summary>The buttons that open the chest, take its rewards, ask for the video and close the popup.</summary>
    public Node btObj { get; init; } = null!;

    public Node claimBtObj { get; init; } = null!;
    public Node freeAdsObj { get; init; } = null!;
    public Node closeObj { get; init; } = null!;

    /// <summary>The glow that comes with the last reward.</summary>
    public Node boxFx { get; init; } = null!;

    protected abstract string Placement { get; }

    public override void Show(params object[] args)
    {
        if (isOpenIng) return;
        TopUIPanel.instance.OrNull()?.ClearTop_defsortingOrder();
        openCount = 0;
        base.Show(args);
        Init();
    }

    public void ClickOpenBox()
    {
        AudioManage.Bt();
        btObj.Active = false;
        RewardRefreshData();
        Empty();
    }

    public void ClickClaim()
    {
        AudioManage.Bt();
        claimBtObj.Active = boxFx.Active = false;
        freeAdsObj.Active = closeObj.Active = true;
        ClearItems();
        skeleton.Node.TweenScale(0, 0.3f).OnComplete(() =>
        {
            skeleton.Node.SetScale(1);
            skeleton.Play(ChestClips.DropAgain).Queue(ChestClips.Rest, loop: true);
        });
    }

    public void ClickOpenBox_Free()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placement);
    }

    /// <summary>The video was watched.</summary>
    public void FreeReward()
    {
        if (!freeAdsObj.IsLive) return;
        freeAdsObj.Active = closeObj.Active = false;
        RewardRefreshData();
    }

    public override void Close()
    {
        if (isOpenRewardIng || !AwaitsAnswer) return;
        ClearItems();
        base.Close();
        TopUIPanel.instance.OrNull()?.RefreshAnim(1);
        OnClosing();
        if (LevelSceneUI.isOpenPlayUI) LevelSceneUI.instance.OrNull()?.OpenPlayUI();
    }

    /// <summary>Chooses the view to show.</summary>
    protected abstract void Init();

    /// <summary>Draws the reward of one slot, "1" to "3".</summary>
    protected abstract ChestPrize Draw(string slot);

    /// <summary>Takes what the opening costs off the chest's counter.</summary>
    protected abstract void Empty();

    protected abstract void OnClosing();

    protected void ShowOpenPanel()
    {
        panel2.Active = btObj.Active = true;
        panel1.Active = claimBtObj.Active = freeAdsObj.Active = closeObj.Active = boxFx.Active = false;
        skeleton.Play(ChestClips.Land).Queue(ChestClips.Rattle, loop: true);
    }

    /// <param name="key">A text whose "*" stands for <paramref name="number"/>.</param>
    protected void ShowFillPanel(string key, int number, float progress)
    {
        (panel1.Active, panel2.Active) = (true, false);
        text.Text = Texts.Get(key).Replace("*", $"<color=#FF0089>{number.Text()}</color>");
        fill.Fill = progress;
    }

    /// <summary>Ends a batch: offers to go on after the first, if there is a video.</summary>
    void CloseButton()
    {
        isOpenRewardIng = false;
        if (openCount++ == 0 && PayManager.instance.PD_CanShowVideoAd()) claimBtObj.Active = true;
        else Close();
    }
}
