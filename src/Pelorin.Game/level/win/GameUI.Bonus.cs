namespace Pelorin.Game;

// The win bonus: each spare move becomes a special piece, they all fire, and every piece that goes pays a coin.
public sealed partial class GameUI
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
        private set => NewTargetWinText.Text = (field = value).Text();
    }

    /// <summary>The coin counter, which takes the place of the goals.</summary>
    public required Node NewTargetWin { get; init; }

    /// <summary>The coin on that counter.</summary>
    public required Node NewTargetWinGB { get; init; }

    public required Label NewTargetWinText { get; init; }

    /// <summary>The skip button.</summary>
    public required Node skipAnim { get; init; }

    static bool IsCoinLevel => LevelManager.levelsType == LevelsType._11;

    /// <summary>Tells the bonus that a flight ends in so many milliseconds.</summary>
    public void SetWinflytime(int time) => winflytime = Ulti.gethaomiao() + time;

    /// <summary>A coin has landed. After a skip the sum is already settled.</summary>
    public void CountWinCoin()
    {
        if (isSkip) return;
        NewTargetWinNumber++;
        NewTargetWinGB.StopTweens();
        NewTargetWinGB.SetScale(1.25f);
        NewTargetWinGB.TweenScale(1, 0.2f);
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

    void EndBonus()
    {
        GameManager.gameEndData.coin = NewTargetWinNumber;
        isSkip = true;
        WinNextOpenPlay();
    }

    IEnumerator<Wait> WinSkillingIE()
    {
        winGold();
        if (IsCoinLevel)
        {
            ClickSkip();
            yield break;
        }

        DropManager.instance.StartDetectDrop();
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
        NewTargetWinNumber = IsCoinLevel ? newtargetObjList[0].numberint : StartingCoins;
        NewTargetWin.Active = true;
        NewTargetListObj.Active = false;
        skipAnim.Active = true;
        skipAnim.WorldPosition = skipAnim.WorldPosition with { Y = new Cell(0, 0).Position.Y - SkipButtonDrop };
    }

    IEnumerator<Wait> SpendSpareMoves()
    {
        var candidates = Ulti.UpsetArr(Board.Pieces.ToList().FindAll(CanBecomeSpecial));
        winLeftStep = DataManager.moveStep;
        foreach (var (spent, piece) in candidates.Take(winLeftStep).Index())
        {
            DataManager.moveStep--;
            RefreshMoveStep();
            AddScore(PointsPerMove * (spent + 1));
            AudioManage.Play3DME("madness_collect_fly");
            FlyGeneration.instance.sendSkillWin(stepText.Node, piece);
            yield return Wait.Seconds(ConversionPace);
        }
    }

    static bool CanBecomeSpecial(Obj piece) => !Board.Covers.Has(piece.data.pos)
        && piece.data is { HasColour: true, IsSpecial: false, objState: ObjState.None } or { key: Keys.Coin };

    static IEnumerator<Wait> FireSpecialPieces()
    {
        foreach (var piece in Board.Pieces)
        {
            if (!piece.data.IsSpecial) continue;
            SkillManager.insance.RemoveObj(piece, null, SkillType.None, "0");
            yield return Wait.Seconds(FiringPace);
        }
    }

    /// <summary>The moves that the bonus did not get to score what they would have scored in it.</summary>
    void ScoreSpareMoves()
    {
        var spare = DataManager.moveStep;
        var spent = Math.Max(0, winLeftStep - spare);
        if (spare > 0) AddScore(PointsPerMove * Enumerable.Range(spent + 1, spare).Sum());
        DataManager.moveStep = 0;
        RefreshMoveStep();
    }
}
