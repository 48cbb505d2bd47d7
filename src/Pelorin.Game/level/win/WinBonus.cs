namespace Pelorin.Game;

/// <summary>
/// The win bonus: each spare move becomes a special piece, they all fire, and every piece that goes pays a coin.
/// </summary>
/// <param name="coinCounter">The coin counter, which takes the place of the goals.</param>
/// <param name="coin">The coin on that counter.</param>
/// <param name="skipButton">The button that ends the bonus early.</param>
public sealed class WinBonus(GameUI hud, LevelGoals goals, DropManager drops, FlyGeneration flights,
    SkillManager specials, Node coinCounter, Node coin, Label coinText, Node skipButton)
{
    const float BannerSeconds = 2.3f, ConversionPace = 0.3f, FiringPace = 0.05f, PhasePause = 1, FlightPoll = 0.1f;
    const int QuietMilliseconds = 1000;
    const int StartingCoins = 10;

    /// <summary>The first spare move scores this, the second twice as much, and so on.</summary>
    const int PointsPerMove = 100;

    /// <summary>What a skip pays for each special piece and spare move that it leaves unused.</summary>
    const int CoinsPerSkipped = 5;

    /// <summary>How far below the bottom row's middle the skip button hangs.</summary>
    const float SkipButtonDrop = 0.5f;

    /// <summary>The bonus has begun on the board: removed pieces pay coins in place of goal items.</summary>
    public bool bwinsendskill;

    /// <summary>The bonus is over or was skipped: nothing is removed and nothing falls any more.</summary>
    public bool isSkip;

    /// <summary>The bonus has fired everything and waits for the last coins.</summary>
    public bool isWinMoveEnd;

    /// <summary>When the latest flight ends, in steady milliseconds.</summary>
    double winflytime;

    /// <summary>The moves that were left when the bonus began to spend them.</summary>
    int winLeftStep;

    Sequence? winCor;

    /// <summary>The coins that the win pays so far.</summary>
    public int NewTargetWinNumber
    {
        get;
        private set => coinText.Text = (field = value).Text();
    }

    static bool IsCoinLevel => LevelManager.levelsType == LevelsType._11;

    /// <summary>Tells the bonus that a flight ends in so many milliseconds.</summary>
    public void SetWinflytime(int time) => winflytime = Ulti.gethaomiao() + time;

    /// <summary>A coin has landed. After a skip the sum is already settled.</summary>
    public void CountWinCoin()
    {
        if (isSkip) return;
        NewTargetWinNumber++;
        coin.StopTweens();
        coin.SetScale(1.25f);
        coin.TweenScale(1, 0.2f);
    }

    /// <summary>Ends the bonus early, and pays a flat rate for what it leaves unused.</summary>
    public void ClickSkip()
    {
        if (isSkip) return;
        bwinsendskill = true;
        var specials = Board.Pieces.Count(static piece => piece.data.IsSpecial && !Board.Covers.Has(piece.data.pos));
        NewTargetWinNumber += (specials + DataManager.moveStep) * CoinsPerSkipped;
        winCor?.Stop();
        EndBonus();
    }

    /// <summary>Begins the bonus, as the win's banner goes up.</summary>
    public void Begin() => winCor = hud.Run(WinSkillingIE());

    /// <summary>Scores the moves that the bonus left, and takes the skip button away.</summary>
    public void Finish()
    {
        ScoreSpareMoves();
        skipButton.Active = false;
    }

    void EndBonus()
    {
        GameManager.gameEndData.coin = NewTargetWinNumber;
        isSkip = true;
        hud.WinNextOpenPlay();
    }

    IEnumerator<Wait> WinSkillingIE()
    {
        winGold();
        if (IsCoinLevel)
        {
            ClickSkip();
            yield break;
        }

        drops.StartDetectDrop();
        yield return Wait.Seconds(BannerSeconds);
        bwinsendskill = true;
        yield return Wait.For(SpendSpareMoves());
        yield return Wait.Seconds(PhasePause);
        yield return Wait.For(FireSpecialPieces());
        yield return Wait.Seconds(PhasePause);

        SetWinflytime(0);
        isWinMoveEnd = true;
        yield return Wait.While(() => Ulti.gethaomiao() - winflytime <= QuietMilliseconds, FlightPoll);
        EndBonus();
    }

    /// <summary>Switches the screen from the goals to the coin counter.</summary>
    void winGold()
    {
        NewTargetWinNumber = IsCoinLevel ? goals.newtargetObjList[0].numberint : StartingCoins;
        coinCounter.Active = true;
        hud.NewTargetListObj.Active = false;
        skipButton.Active = true;
        skipButton.WorldPosition = skipButton.WorldPosition with { Y = new Cell(0, 0).Position.Y - SkipButtonDrop };
    }

    IEnumerator<Wait> SpendSpareMoves()
    {
        var candidates = Ulti.UpsetArr(Board.Pieces.ToList().FindAll(CanBecomeSpecial));
        winLeftStep = DataManager.moveStep;
        foreach (var (spent, piece) in candidates.Take(winLeftStep).Index())
        {
            DataManager.moveStep--;
            hud.RefreshMoveStep();
            hud.AddScore(PointsPerMove * (spent + 1));
            AudioManage.Play3DME("madness_collect_fly");
            flights.sendSkillWin(hud.stepText.Node, piece);
            yield return Wait.Seconds(ConversionPace);
        }
    }

    static bool CanBecomeSpecial(Obj piece) => !Board.Covers.Has(piece.data.pos)
        && piece.data is { HasColour: true, IsSpecial: false, objState: ObjState.None } or { key: Keys.Coin };

    IEnumerator<Wait> FireSpecialPieces()
    {
        foreach (var piece in Board.Pieces)
        {
            if (!piece.data.IsSpecial) continue;
            specials.RemoveObj(piece, null, SkillType.None, "0");
            yield return Wait.Seconds(FiringPace);
        }
    }

    /// <summary>The moves that the bonus did not get to score what they would have scored in it.</summary>
    void ScoreSpareMoves()
    {
        var spare = DataManager.moveStep;
        var spent = Math.Max(0, winLeftStep - spare);
        if (spare > 0) hud.AddScore(PointsPerMove * Enumerable.Range(spent + 1, spare).Sum());
        DataManager.moveStep = 0;
        hud.RefreshMoveStep();
    }
}
