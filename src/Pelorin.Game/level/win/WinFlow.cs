namespace Pelorin.Game;

/// <summary>From the last goal item to the win screen.</summary>
/// <param name="banner">The banner that announces the bonus.</param>
/// <param name="screenClip">Clears the screen for the win.</param>
/// <param name="boardRoot">The root of all that is seen of the board.</param>
public sealed class WinFlow(GameUI hud, CatTaskManager cats, LevelGoals goals, WinBonus bonus, LoseFlow lose, BoosterBar boosters,
    Node banner, ClipPlayer screenClip, Node boardRoot, zynWinPanel winScreen)
{
    const float WinCheckInterval = 1.5f;
    const float WinDelay = 1;
    const float WinScreenDelay = 1;
    const float BoardFadeSeconds = 0.3f;
    const int PiggyCoinsPerWin = 200;

    /// <summary>The goals are met, or a coin level's last move is made. The player can do no more.</summary>
    public bool isWin;

    /// <summary>The periodic check has not found the level won yet, so extra moves may still be offered.</summary>
    public bool bwins = true;

    /// <summary><see cref="Win"/> has run.</summary>
    bool winSkill;

    /// <summary>The win is saved. A coin level's last move sets <see cref="isWin"/> before that.</summary>
    bool winBooked;

    /// <summary><see cref="WinNextOpenPlay"/> has run.</summary>
    public bool winUi { get; private set; }

    int Level => hud.nowplaylevel;

    /// <summary>Starts the win. It may be called again and again.</summary>
    public void TargetEnd()
    {
        // An item that lands behind the lose screen comes too late.
        if (lose.IsLost) return;

        // Booked in the frame in which the goals are met, so that a game killed before the bonus keeps the win.
        if (!winBooked) SetUserData();
        winBooked = isWin = true;
        AudioManage.PlayME("rw1");
        hud.CloseWhatIsInTheWay();
        hud.After(WinDelay, Win);
    }

    /// <summary>Closes the bonus, books the result and brings on the win screen.</summary>
    public void WinNextOpenPlay()
    {
        if (winUi) return;
        winUi = true;
        bonus.Finish();

        // The win saved the stars of the score before the bonus; the bonus's points may have earned more.
        SaveStars();

        cats.GetStar(DataManager.star);
        cats.WinLevel();
        if (UserData.DB_PassLevel >= UserData.JingZhuOpenLevel()) UserData.DB_JingZhuCoinCount += PiggyCoinsPerWin;
        hud.Run(WaitOpenWinIE());
    }

    /// <summary>Finds the wins that no landing item reports, such as that of a coin level.</summary>
    public IEnumerator<Wait> checkwin()
    {
        do yield return Wait.Seconds(WinCheckInterval);
        while (!goals.checkwinstate());

        if (lose.IsLost) yield break;
        LevelManager.level = Level + 1;
        TargetEnd();
        bwins = false;
    }

    void Win()
    {
        if (winSkill) return;
        winSkill = true;
        GameManager.winclearLose();
        PayManager.instance.GameWin(Level);
        banner.Active = true;
        AudioManage.StopAllMg();
        AudioManage.PlayME("ui_win");
        bonus.Begin();
        boosters.HideFreeColourBomb();
    }

    /// <summary>Saves the win at once, so that leaving or a crash during the bonus loses nothing but the bonus.</summary>
    void SetUserData()
    {
        GameManager.gameEndState = GameEndState.Win;
        UserData.DB_ZynKeyWinCount++;
        SaveStars();
        if (UserData.ZynIsInCrownActiveIng()) UserData.DB_ZynCrownNumber++;
        if (UserData.ZynIsInKeyBoxActiveIng()) GameManager.gameEndData.key = 1;
        if (Level == UserData.DB_PassLevel) UserData.DB_PassLevel++;
        UserData.DB_SelectLevel = UserData.DB_PassLevel;
        UserData.StartTodaysOffer();
        UserData.AddLoveCount(1);
    }

    /// <summary>Books the stars that the score has earned so far, unless the level's record is better.</summary>
    void SaveStars()
    {
        GameManager.gameEndData.star = DataManager.star;
        if (UserData.DB_LevelStar(Level) < DataManager.star)
            UserData.DB_LevelStar(Level, isSave: true, DataManager.star);
    }

    IEnumerator<Wait> WaitOpenWinIE()
    {
        screenClip.Play("leave");
        CameraMotion.Win();
        boardRoot.TweenOpacity(0, BoardFadeSeconds).OnComplete(() => boardRoot.Active = false);
        yield return Wait.Seconds(WinScreenDelay);

        foreach (var piece in Board.Pieces) piece.Node.Destroy();
        winScreen.Show([DataManager.star]);
    }
}
