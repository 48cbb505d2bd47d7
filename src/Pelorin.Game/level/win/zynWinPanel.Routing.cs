namespace Pelorin.Game;

// Where the player goes after a win.
public sealed partial class zynWinPanel
{
    /// <summary>Up to this level a win leads straight into the next, which costs no life.</summary>
    const int LastLevelWithoutStartPopup = 20;

    /// <summary>Above this pass level a player who has not rated the game is asked once a day.</summary>
    const int DailyRatingLevel = 30;

    bool routed;

    static MyUiManager Panels => MyUiManager.action;

    /// <summary>Sends the player on. The screen stays behind whatever follows.</summary>
    public override void Close()
    {
        if (routed) return;
        routed = true;
        closeBtObj.Active = hand.Active = false;
        SelectNextLevel();

        if (BoosterToIntroduce() is { } booster)
        {
            AudioManage.Play3DME("ui_sign7");
            Panels.OpenUI<UnlockPanel>(booster);
        }
        else if (RatingIsDue(UserData.DB_PassLevel)) Panels.OpenUI<HaoPing1Pane>();
        else if (UserData.DB_SelectLevel <= LastLevelWithoutStartPopup) Transition.LoadLevel(SceneType.OrvaneGame);
        else if (!OpensTimedOffer()) Panels.OpenUI<PlayPanel>();
    }

    /// <summary>The player has opened the star chest, whose popup takes over.</summary>
    public void ClickStarBox()
    {
        SelectNextLevel();
        Panels.DesUI(this);
    }

    /// <summary>Whatever follows the win starts the level after the one just won.</summary>
    static void SelectNextLevel() => LevelManager.level = GameUI.instance.nowplaylevel + 1;

    static PropsSkillType? BoosterToIntroduce()
    {
        foreach (var booster in Enum.GetValues<PropsSkillType>().OrderBy(UserData.GetPropsOpenLevel))
        {
            var unlocked = UserData.DB_PassLevel >= UserData.GetPropsOpenLevel(booster);
            if (unlocked && !UserData.DB_PropsSkill_OpenState_UI(booster)) return booster;
        }

        return null;
    }

    static bool RatingIsDue(int passLevel) => passLevel is 20 or 58 || passLevel % 100 == 0
        || passLevel > DailyRatingLevel && !HaoPing1Pane.WasShownToday && !UserData.DB_zynHaoPing1Pane;

    /// <summary>Every ten to nineteen wins, shows the timed offer if one is running.</summary>
    static bool OpensTimedOffer()
    {
        if (winCount < Ulti.RandomInt(10, 20)) return false;
        if (UserData.DB_Hot1_OpenState) Panels.OpenUI<HotGift1Pane>();
        else if (UserData.DB_Hot2_OpenState) Panels.OpenUI<HotGift2Pane>();
        else return false;

        winCount = 0;
        return true;
    }
}
