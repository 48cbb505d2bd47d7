namespace Pelorin.Game;

// The entries to the chests, the daily features and the offers.
public sealed partial class LevelSceneUI
{
    const int LastLevelWithoutFreeRewards = 14;
    const int SignDayThatAsksForRating = 1;
    const float RatingDelay = 1.7f;

    /// <summary>The red dot on the sign-in button.</summary>
    public required Node redPoint_SignObj { get; init; }

    /// <summary>The entry to the free-reward ladder.</summary>
    public required Node freeObj { get; init; }

    /// <summary>Refreshes the star chest's widget and the entry to the free rewards.</summary>
    public void RefreshBox()
    {
        StarBox.instance.OrNull()?.Refresh();
        freeObj.Active = UserData.DB_PassLevel > LastLevelWithoutFreeRewards && PayManager.instance.PD_CanShowVideoAd();
    }

    public void RefreshSignRedPoint() => redPoint_SignObj.Active = !UserData.DB_SignOk;

    /// <summary>May ask for a rating, a moment after the sign-in of the given day.</summary>
    public void HaoPing(int SignCount) => After(RatingDelay, () =>
    {
        if (SignCount == SignDayThatAsksForRating && !UserData.DB_zynHaoPing1Pane2) Panels.OpenUI<HaoPing1Pane>();
    });

    public void ClickSignUI() => OpenFromButton<SignDayPanel>();

    public void ClickFreeUI() => OpenFromButton<FreeRewardPanel>();

    public void ClickCrownUI() => OpenFromButton<CrownPanel>();

    /// <summary>The catfish tells when it wakes, and has nothing to say after that.</summary>
    public void ClickCat()
    {
        AudioManage.Bt();
        if (UserData.DB_PassLevel < UserData.CatOpenLevel()) Panels.OpenUI<CatWarnPanel>();
    }

    void StartFeatures()
    {
        KeyEvent.StartIfDue();
        RefreshSignRedPoint();
        RefreshBox();
        if (isLoadInThis && !UserData.DB_SignOk) Panels.OpenUI<SignDayPanel>();
        isLoadInThis = false;
    }
}
