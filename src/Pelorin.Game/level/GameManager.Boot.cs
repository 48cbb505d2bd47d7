namespace Pelorin.Game;

// The level's start, and the two sequences that run for as long as it lasts.
public sealed partial class GameManager
{
    const float BannerDelay = 0.3f;
    const float StartDelay = 0.1f;
    const float RecentreInterval = 2;

    protected override void Start()
    {
        AudioManage.BG_PlayGame();
        (TopUIPanel.instance.OrNull() ?? MyUiManager.action.OpenUI<TopUIPanel>()).HideTop();
        LoseBuyStepPanel.showCount = 0;
        gamePaused = true;
        bool tookALife = startTookALife;
        startTookALife = false;
        try
        {
            BuildBoard();
            Hud.Init();
        }
        catch (Exception broken) when (broken is BrokenLevelException or BrokenTableException)
        {
            Abandon(broken, tookALife);
            return;
        }
        Run(InitAllData());
        Run(IECenter());
    }

    static void BuildBoard()
    {
        LevelManager.instance.Init();
        DataManager.GameDataInit();
        GridGeneration.instance.Init();
        TopGeneration.instance.Init();
        DownGeneration.instance.Init();
        ObjGeneration.instance.Init();
    }

    /// <summary>
    /// Sends the player back to the map from a level that cannot be played, with the life that it cost, if any: its
    /// own file is broken, or a table that it needs.
    /// </summary>
    void Abandon(Exception broken, bool tookALife)
    {
        Log.Error(broken.Message);
        if (tookALife) UserData.AddLoveCount(1);
        gameEndState = GameEndState.Exit;
        Node.Active = false;
        zynWarnUI.Say("This level could not be loaded.");
        Transition.LoadLevel(SceneType.OrvaneMap);
    }

    IEnumerator<Wait> InitAllData()
    {
        yield return Wait.Seconds(BannerDelay);
        AudioManage.Play3DME("fishin");
        Hud.ShowGoalBanner();
        yield return Wait.Seconds(StartDelay);
        StartGame();
    }

    void StartGame()
    {
        DropManager.instance.StartDetectDrop(isPdBz: true);
        gamePaused = false;
        ClearWarn();
        if (LevelManager.levelsType == LevelsType._10) Run(IETIME());
    }

    /// <summary>The countdown of a timed level. Only a tutorial holds it up, as it lets no move be made.</summary>
    static IEnumerator<Wait> IETIME()
    {
        yield return Wait.Seconds(1);
        for (var secondsLeft = LevelManager.instance.bosstime - 1; secondsLeft >= 0; secondsLeft--)
        {
            Hud.ShowTime(secondsLeft);
            do yield return Wait.Seconds(1);
            while (GuideUI.isGuideIng);
        }
        // A level lost for want of moves was reported then, and its lose screen may still wait behind an offer.
        if (Hud.isWin || Hud.IsLost) yield break;
        var level = UserData.DB_SelectLevel;
        PelorinSDK.Instance.clog("败2", level.Text());
        PelorinSDK.Instance.clog("loseclose_" + GameUI.level_Lose5Count.GetValueOrDefault(level).Text(), level.Text());
        Hud.Lose();
    }

    /// <summary>Now and then puts resting pieces back in the middle of their cells, at their normal size.</summary>
    static IEnumerator<Wait> IECenter()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            // A reshuffle's pieces glide while they count as at rest; centring one mid-glide leaves it off its cell.
            if (!instance.shufflePlayIng && AllPiecesRest(plainOnly: true))
            {
                foreach (var piece in Board.Pieces)
                    if (IsPlain(piece)) piece.Center();
            }
            yield return Wait.Seconds(RecentreInterval);
        }
    }
}
