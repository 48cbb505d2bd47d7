namespace Pelorin.Game;

/// <summary>Offers five more moves, for coins or for a video, when the moves have run out.</summary>
public sealed class LoseBuyStepPanel : MyUIBase
{
    public const int ExtraMoves = 5;

    const int BasePrice = 700, PriceStep = 100, LastLevelWithoutTimedOffers = 20;
    const int ManyVideosInADay = 30, ManyCoins = 8000, ManyBoosters = 10, LastLevelWithAnyNumberOfVideos = 200;

    /// <summary>The offers made in the running level.</summary>
    public static int showCount;

    /// <summary>The price.</summary>
    public int coin { get; private set; }

    /// <summary>The buttons when a video is on offer.</summary>
    public required Node bt1 { get; init; }

    /// <summary>The buttons when none is.</summary>
    public required Node bt2 { get; init; }

    /// <summary>The labels of the price.</summary>
    public required Label[] coinTexts { get; init; }

    /// <summary>The player's coins.</summary>
    public required Label MycoinTexts { get; init; }

    static string VideosTodayKey => "todayBuyMoveADs" + Ulti.GetNowTime_Day();

    /// <summary>Players who are well off, far on or very keen on videos get only so many in one level.</summary>
    static bool HadEnoughVideos => GameUI.lookads switch
    {
        0 => false,
        1 => IsWellOff,
        _ => IsWellOff || UserData.DB_PassLevel > LastLevelWithAnyNumberOfVideos
            || Prefs.GetInt(VideosTodayKey) > ManyVideosInADay,
    };

    static bool IsWellOff => UserData.DB_Coin > ManyCoins || getskillingame() > ManyBoosters;

    public override void Show(params object[] args)
    {
        if (isOpenIng) return;
        base.Show(args);
        AudioManage.Play3DME("nomove");
        coin = BasePrice + PriceStep * ++showCount;
        bt1.Active = PayManager.instance.PD_CanShowVideoAd() && !HadEnoughVideos;
        bt2.Active = !bt1.Active;
        foreach (var label in coinTexts) label.Text = coin.Text();
        ResetUI();
    }

    public override void ResetUI() => MycoinTexts.Text = UserData.DB_Coin.Text();

    public override void Back() => ClickClose();

    public void ClickBuyStep()
    {
        if (AwaitsAnswer && Purse.Pay(coin)) Reward();
    }

    public void ClickLookStepAds()
    {
        GameUI.lookads++;
        Prefs.SetInt(VideosTodayKey, Prefs.GetInt(VideosTodayKey) + 1);
        PayManager.instance.ShowVideoAd(Placements.ExtraMoves);
    }

    /// <summary>Grants the moves, and a plane with them.</summary>
    public void Reward()
    {
        if (!AwaitsAnswer) return;
        DataManager.moveStep += ExtraMoves;
        Close();
        GameManager.instance.gamePaused = false;
        GameUI.instance.RefreshMoveStep();
        ObjGeneration.instance.RangeChangeSkill(SkillType.X_SKILL);
    }

    /// <summary>Declines, which loses the level.</summary>
    public void ClickClose()
    {
        if (!AwaitsAnswer) return;
        GameManager.gameEndState = GameEndState.Lose;
        Close();

        var (level, hud) = (UserData.DB_SelectLevel, GameUI.instance);
        var declines = GameUI.level_Lose5Count[level] = GameUI.level_Lose5Count.GetValueOrDefault(level) + 1;
        PelorinSDK.Instance.clog("败2", level.Text());
        PelorinSDK.Instance.clog("loseclose_" + declines.Text(), level.Text());

        if (level > LastLevelWithoutTimedOffers && UserData.DB_Hot1_OpenState) hud.LoseAfter<HotGift1Pane>();
        else if (level > LastLevelWithoutTimedOffers && UserData.DB_Hot2_OpenState) hud.LoseAfter<HotGift2Pane>();
        else hud.Lose();
    }

    /// <summary>The hammers and brushes in stock.</summary>
    static int getskillingame() => Enum.GetValues<PropsSkillType>()
        .Where(booster => booster != PropsSkillType.PropsSkill_3)
        .Sum(booster => UserData.DB_PropsSkill(booster));
}
