namespace Pelorin.Game;

/// <summary>
/// The start popup: the level's number, the boosters to bring, and a start for a life or for a video.
/// </summary>
public class PlayPanel(PlayPanel.Parts parts) : MyUIBase
{
    /// <summary>How far the popup rises to make room for the video button.</summary>
    const float VideoLift = 79;

    const int LastLevelWithoutVideoStart = 10;

    /// <summary>The popup that is open.</summary>
    public static PlayPanel? instance;

    /// <summary>The level that it starts.</summary>
    public int selectLevel { get; private set; }

    public PlayPropsItem[] playPropsItems => parts.playPropsItems;

    public override void Show(params object[] args)
    {
        instance = this;
        selectLevel = UserData.DB_SelectLevel;

        // "Level22" would read as one word.
        parts.levelText.Text = $"{Texts.Get("Level")} {(selectLevel + UserData.PassLevelOld1).Text()}";
        base.Show(args);

        var unlocksNow =
            !UserData.DB_PlayPropsSkill_OpenState && UserData.DB_PassLevel == UserData.GetPlayPropsOpenLevel();
        if (unlocksNow) UserData.DB_PlayPropsSkill_OpenState = true;
        else if (UserData.DB_PassLevel >= UserData.GetPlayPropsOpenLevel()) UserData.OpenPreLevelBoosters();
        OfferVideo(unlocksNow || PayManager.instance.PD_CanShowVideoAd() && selectLevel > LastLevelWithoutVideoStart);
        parts.maskObj.Active = unlocksNow;
        parts.RemarkSelectSkill.Active = UserData.DB_PlayPropsSkill_OpenState;
        foreach (var slot in playPropsItems)
        {
            if (unlocksNow) slot.UnLock();
            else slot.Init(Refresh: true);
        }

        CheckVictory();
        parts.MyBgLevel.Dress(selectLevel);
    }

    public override void ResetUI()
    {
        foreach (var slot in playPropsItems) slot.Init(Refresh: false);
    }

    public override void Close()
    {
        instance = null;
        base.Close();
    }

    public override void Back() => ClickBack();

    public void ClickPlay()
    {
        if (!AwaitsAnswer) return;
        AudioManage.Bt();
        if (UserData.GetUserLoveCount() <= 0)
        {
            MyUiManager.action.OpenUI<BuyLovePanelUI>();
            return;
        }

        GameManager.startTookALife = UserData.GetLoveInfinite() == 0;
        UserData.DelLoveCount(1);
        EnterGame();
        if (UserData.ZynIsInCrownActiveIng() && UserData.DB_ZynCrownNumber > 0) GameManager.playCrown = true;
    }

    public void ClickPlay_Ads()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.LevelStart);
    }

    /// <summary>
    /// The video was watched: the level starts for no life and with a colour bomb, but without the crowns' gifts.
    /// </summary>
    public void AdEnterGame()
    {
        if (!AwaitsAnswer) return;
        DataManager.adPlay = true;
        EnterGame();
    }

    /// <summary>Closes the popup, and leaves a level that lies behind it.</summary>
    public void ClickBack()
    {
        if (!AwaitsAnswer) return;
        if (Transition.currentSceneType == SceneType.OrvaneGame)
        {
            Transition.LoadLevel(SceneType.OrvaneMap);
            PelorinSDK.Instance.candylogs(DataManager.alreadyMoveStep, DataManager.moveStep, usetime: "0");
        }

        Close();
    }

    public void CloseMask()
    {
        AudioManage.Bt();
        parts.maskObj.Active = false;
    }

    void EnterGame()
    {
        LevelManager.level = selectLevel;
        Transition.LoadLevel(SceneType.OrvaneGame);
        DataManager.playUsePropsList.Clear();
        foreach (var slot in playPropsItems.Where(slot => slot.useIng))
        {
            UserData.DB_PlayPropsSkill(slot.playPropsSkillType, isAddSave: true, -1);
            DataManager.playUsePropsList.Add(slot.playPropsSkillType);
        }

        Close();
    }

    void OfferVideo(bool offered)
    {
        parts.panelRect.Y = offered ? VideoLift : 0;
        parts.adBt.Active = offered;
        parts.handGuide.Enabled = parts.handGuide.hand.Active = !offered;
    }

    /// <summary>Shows the win streak, or the stars until there are streaks.</summary>
    void CheckVictory()
    {
        var hasStreaks = UserData.ZynIsInCrownActiveIng();
        parts.VictoryGiftobj.Node.Active = hasStreaks;
        parts.loseimg.Active = parts.Stars.Node.Active = !hasStreaks;
        if (hasStreaks) parts.VictoryGiftobj.MyStart();
        else parts.Stars.Play("animation");
    }

    /// <summary>What the start popup and the lose screen are made of.</summary>
    public sealed class Parts
    {
        /// <summary>The popup's body.</summary>
        public required Node panelRect { get; init; }

        public required Label levelText { get; init; }
        public required LevelDress MyBgLevel { get; init; }
        public required PlayPropsItem[] playPropsItems { get; init; }

        /// <summary>Says that boosters can be chosen.</summary>
        public required Node RemarkSelectSkill { get; init; }

        /// <summary>Introduces the boosters when they unlock.</summary>
        public required Node maskObj { get; init; }

        public required HandBtClickGuide handGuide { get; init; }

        /// <summary>The video button.</summary>
        public required Node adBt { get; init; }

        public required Rig Stars { get; init; }

        /// <summary>The backdrop of the stars.</summary>
        public required Node loseimg { get; init; }

        public required VictoryGift VictoryGiftobj { get; init; }
    }
}
