namespace Pelorin.Game;

/// <summary>The sign-in: one of seven rewards on each day that the player comes, larger for a video.</summary>
public sealed class SignDayPanel : MyUIBase
{
    public const int Days = 7;

    const float BesideVideoButtonX = -153;

    public required DayObjInit[] SignList { get; init; }
    public required Node SignButton { get; init; }
    public required Node SignButtonPanelAds { get; init; }

    /// <summary>Stands in for the buttons once today is signed.</summary>
    public required Label text { get; init; }

    /// <summary>The index of the day that is claimed next. A missed day doesn't break the round.</summary>
    static int NextDay => UserData.DB_ZynSignNumber % Days;

    public override void Show(params object[] args)
    {
        base.Show(args);
        bool isSigned = UserData.DB_SignOk;
        int claimed = isSigned ? UserData.DB_ZynSignNumber : NextDay;
        bool startsRound = !isSigned && UserData.DB_ZynSignNumber == Days;
        foreach (var (day, cell) in SignList.Index())
        {
            cell.InitSignDay(day, isClaimed: day < claimed, isToday: !isSigned && day == claimed);
            if (startsRound) cell.ForgetClaim();
        }

        TopUIPanel.instance.OrNull()?.ShowTop();
        text.Node.Active = isSigned;
        SignButton.Active = !isSigned;
        SignButtonPanelAds.Active = !isSigned && PayManager.instance.PD_CanShowVideoAd();
        SignButton.X = SignButtonPanelAds.Active ? BesideVideoButtonX : 0;
    }

    public void ClickSignBtn()
    {
        AudioManage.Bt();
        Claim(afterVideo: false);
    }

    public void ClickAdsSignBtn()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.SignIn);
    }

    /// <summary>The video was watched.</summary>
    public void AdsSignBtnReward() => Claim(afterVideo: true);

    protected override void LastClose() => TopUIPanel.instance.OrNull()?.ClearTop_defsortingOrder();

    void Claim(bool afterVideo)
    {
        if (UserData.DB_SignOk) return;
        UserData.DB_SignOk = true;
        int day = NextDay;
        SignList[day].Reward(afterVideo);
        SignList[day].CheckIsSign();
        UserData.DB_ZynSignNumber = day + 1;
        SignButton.Active = SignButtonPanelAds.Active = false;

        var map = LevelSceneUI.instance.OrNull();
        map?.HaoPing(day);
        map?.RefreshSignRedPoint();
        Close();
    }
}
