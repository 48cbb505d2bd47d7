namespace Pelorin.Game;

// From the last goal item to the win screen.
public sealed partial class GameUI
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

    /// <summary>The banner that announces the bonus.</summary>
    public required Node winAnim { get; init; }

    /// <summary>Clears the screen for the win.</summary>
    public required ClipPlayer gameuiAnim { get; init; }

    /// <summary>The root of all that is seen of the board.</summary>
    public required Node game_______ { get; init; }

    public required zynWinPanel zynWinPanel { get; init; }

    /// <summary>Starts the win. It may be called again and again.</summary>
    public void TargetEnd()
    {
        // An item that lands behind the lose screen comes too late.
        if (IsLost) return;

        // Booked in the frame in which the goals are met, so that a game killed before the bonus keeps the win.
        if (!winBooked) SetUserData();
        winBooked = isWin = true;
        AudioManage.PlayME("rw1");
        CloseWhatIsInTheWay();
        After(WinDelay, Win);
    }

    /// <summary>Closes the bonus, books the result and brings on the win screen.</summary>
    public void WinNextOpenPlay()
    {
        if (winUi) return;
        winUi = true;
        ScoreSpareMoves();
        skipAnim.Active = false;

        // The win saved the stars of the score before the bonus; the bonus's points may have earned more.
        SaveStars();

        CatTaskManager.instance.GetStar(DataManager.star);
        CatTaskManager.instance.WinLevel();
        if (UserData.DB_PassLevel >= UserData.JingZhuOpenLevel()) UserData.DB_JingZhuCoinCount += PiggyCoinsPerWin;
        Run(WaitOpenWinIE());
    }

    /// <summary>Finds the wins that no landing item reports, such as that of a coin level.</summary>
    IEnumerator<Wait> checkwin()
    {
        do yield return Wait.Seconds(WinCheckInterval);
        while (!checkwinstate());

        if (IsLost) yield break;
        LevelManager.level = nowplaylevel + 1;
        TargetEnd();
        bwins = false;
    }

    void CloseWhatIsInTheWay()
    {
        MyUiManager.action.CloseUI<LoseBuyStepPanel>();
        MyUiManager.action.CloseUI<ExitPanel>();
        PutBoostersAway();
        SetPaused(false);
        GuideUI.instance.OrNull()?.Dismiss();
    }

    void Win()
    {
        if (winSkill) return;
        winSkill = true;
        GameManager.winclearLose();
        PayManager.instance.GameWin(nowplaylevel);
        winAnim.Active = true;
        AudioManage.StopAllMg();
        AudioManage.PlayME("ui_win");
        winCor = Run(WinSkillingIE());
        AdFreeC_SkillObj.Hide();
    }

    /// <summary>Saves the win at once, so that leaving or a crash during the bonus loses nothing but the bonus.</summary>
    void SetUserData()
    {
        GameManager.gameEndState = GameEndState.Win;
        UserData.DB_ZynKeyWinCount++;
        SaveStars();
        if (UserData.ZynIsInCrownActiveIng()) UserData.DB_ZynCrownNumber++;
        if (UserData.ZynIsInKeyBoxActiveIng()) GameManager.gameEndData.key = 1;
        if (nowplaylevel == UserData.DB_PassLevel) UserData.DB_PassLevel++;
        UserData.DB_SelectLevel = UserData.DB_PassLevel;
        UserData.StartTodaysOffer();
        UserData.AddLoveCount(1);
    }

    /// <summary>Books the stars that the score has earned so far, unless the level's record is better.</summary>
    void SaveStars()
    {
        GameManager.gameEndData.star = DataManager.star;
        if (UserData.DB_LevelStar(nowplaylevel) < DataManager.star)
            UserData.DB_LevelStar(nowplaylevel, isSave: true, DataManager.star);
    }

    IEnumerator<Wait> WaitOpenWinIE()
    {
        gameuiAnim.Play("leave");
        CameraMotion.Win();
        game_______.TweenOpacity(0, BoardFadeSeconds).OnComplete(() => game_______.Active = false);
        yield return Wait.Seconds(WinScreenDelay);

        foreach (var piece in Board.Pieces) piece.Node.Destroy();
        zynWinPanel.Show([DataManager.star]);
    }
}
