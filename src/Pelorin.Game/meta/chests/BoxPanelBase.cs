namespace Pelorin.Game;

/// <summary>A chest's popup: it pays three drawn rewards, and three more for a video.</summary>
public abstract partial class BoxPanelBase : MyUIBase
{
    /// <summary>The batches that have been shown since the popup opened.</summary>
    int openCount;

    /// <summary>The views, buttons and chest that the popup works with.</summary>
    public required ChestPopupParts Parts { get; init; }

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
        Parts.btObj.Active = false;
        RewardRefreshData();
        Empty();
    }

    public void ClickClaim()
    {
        AudioManage.Bt();
        Parts.claimBtObj.Active = Parts.boxFx.Active = false;
        Parts.freeAdsObj.Active = Parts.closeObj.Active = true;
        ClearItems();
        Parts.skeleton.Node.TweenScale(0, 0.3f).OnComplete(() =>
        {
            Parts.skeleton.Node.SetScale(1);
            Parts.skeleton.Play(ChestClips.DropAgain).Queue(ChestClips.Rest, loop: true);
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
        if (!Parts.freeAdsObj.IsLive) return;
        Parts.freeAdsObj.Active = Parts.closeObj.Active = false;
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
        Parts.panel2.Active = Parts.btObj.Active = true;
        Parts.panel1.Active = Parts.claimBtObj.Active = Parts.freeAdsObj.Active = Parts.closeObj.Active = Parts.boxFx.Active = false;
        Parts.skeleton.Play(ChestClips.Land).Queue(ChestClips.Rattle, loop: true);
    }

    /// <param name="key">A text whose "*" stands for <paramref name="number"/>.</param>
    protected void ShowFillPanel(string key, int number, float progress)
    {
        (Parts.panel1.Active, Parts.panel2.Active) = (true, false);
        Parts.text.Text = Texts.Get(key).Replace("*", $"<color=#FF0089>{number.Text()}</color>");
        Parts.fill.Fill = progress;
    }

    /// <summary>Ends a batch: offers to go on after the first, if there is a video.</summary>
    void CloseButton()
    {
        isOpenRewardIng = false;
        if (openCount++ == 0 && PayManager.instance.PD_CanShowVideoAd()) Parts.claimBtObj.Active = true;
        else Close();
    }
}
