namespace Pelorin.Game;

/// <summary>The win screen: it shows the result, pays the rewards, and sends the player on.</summary>
public sealed partial class zynWinPanel : MyUIBase
{
    const float StarInterval = 0.5f;

    /// <summary>Up to this pass level no video is offered.</summary>
    const int LastLevelWithoutVideo = 10;

    public static zynWinPanel? instance;

    /// <summary>Wins since a timed offer was last shown after one.</summary>
    static int winCount;

    public required Node[] stars { get; init; }
    public required Label scoreText { get; init; }

    /// <summary>The rewards.</summary>
    public required Node coinObj { get; init; }

    /// <summary>The coins won, the star currency won, and the coins that a video would make of them.</summary>
    public required Label addCoinText { get; init; }

    public required Label addFishText { get; init; }
    public required Label addaddCoinText { get; init; }

    /// <summary>The button that collects.</summary>
    public required Node btObj { get; init; }

    /// <summary>The button that collects double for a video.</summary>
    public required Node btAdObj { get; init; }

    /// <summary>The way on while the star chest is full.</summary>
    public required Node closeBtObj { get; init; }

    /// <summary>Points at the full star chest.</summary>
    public required Node hand { get; init; }

    static ref GameEndData Won => ref GameManager.gameEndData;

    protected override void Awake() => AudioManage.Play3DME("winok");

    public override void Show(params object[] args)
    {
        instance = this;
        winCount++;
        Won.fish = 1;
        ShowAmounts();
        GameUI.instance.winAnim.Active = false;
        AudioManage.Play3DME("cheer");
        base.Show(args);

        foreach (var (i, star) in stars.Index()) Run(DropStar(star, i));
        scoreText.Text = DataManager.score.Text();
        Swell(scoreText.Node, 1.3f);
        coinObj.SetScale(0);
        Swell(coinObj, 1.2f);

        btAdObj.Active = UserData.DB_PassLevel > LastLevelWithoutVideo && PayManager.instance.PD_CanShowVideoAd();
        if (!btAdObj.Active) btObj.X = 0;
    }

    public void ClickAds()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.DoubledCoins);
    }

    void ShowAmounts()
    {
        addCoinText.Text = Plus(Won.coin);
        addFishText.Text = Plus(Won.fish);
        addaddCoinText.Text = Plus(2 * Won.coin);
        coinText.Text = UserData.DB_Coin.Text();
        fishText.Text = UserData.DB_NewStar.Text();
    }

    static string Plus(int amount) => "+" + amount.Text();

    static void Swell(Node part, float peak) =>
        Tween.InTurn(() => part.TweenScale(peak, 0.3f), () => part.TweenScale(1, 0.2f));

    static IEnumerator<Wait> DropStar(Node star, int place)
    {
        yield return Wait.Seconds(place * StarInterval);
        AudioManage.Play3DME("ui_winStar_" + (place + 1).Text());
        star.Active = true;
        star.SetScale(2);
        star.TweenScale(1, 0.2f);
    }
}
