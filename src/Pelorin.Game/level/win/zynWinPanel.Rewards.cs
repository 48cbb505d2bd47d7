namespace Pelorin.Game;

// Collecting: the rewards are saved, and their icons fly to the counters.
public sealed partial class zynWinPanel
{
    const int FishCoinsPerWin = 50;
    const float FirstIconDelay = 0.5f, IconInterval = 0.2f, CountSeconds = 0.5f, ClosingWait = 2;

    bool collected;

    /// <summary>The coin balance.</summary>
    public required Label coinText { get; init; }

    /// <summary>The balance of the star currency.</summary>
    public required Label fishText { get; init; }

    /// <summary>The two balances and the star chest, which appear for the collection.</summary>
    public required Node boxObj { get; init; }

    public required Node coinTargetObj { get; init; }
    public required Node fishTargetObj { get; init; }

    /// <summary>Each makes an icon that is ready to fly.</summary>
    public required Func<Node> NewCoinIcon { get; init; }

    public required Func<Node> NewFishIcon { get; init; }

    /// <summary>The stars that fly into the chest.</summary>
    public required Node[] flyStars { get; init; }

    public required StarBox Chest { get; init; }

    static bool ChestIsFull => UserData.ZynIsCanOpenStarState();

    /// <summary>Collects the rewards.</summary>
    public override void Click()
    {
        if (collected) return;
        collected = true;
        boxObj.Active = true;
        btObj.Active = btAdObj.Active = false;

        FlyCoin(Won.coin);
        FlyFish(Won.fish);
        foreach (var (i, star) in flyStars.Index()) Run(FlyStar(star, i));
        if (UserData.ZynIsInKeyBoxActiveIng()) UserData.DB_ZynKeyBoxCount += Won.key;
        Won.key = Won.coin = Won.star = Won.fish = 0;
    }

    /// <summary>The video was watched: collects twice the coins.</summary>
    public void Reward()
    {
        if (collected) return;
        Won.coin *= 2;
        addCoinText.Text = Plus(Won.coin);
        Click();
    }

    void FlyCoin(int coins)
    {
        UserData.DB_Coin += coins;
        var icons = coins < 40 ? 3 : coins / 10;
        for (var i = 0; i < icons; i++)
        {
            Action? onGone = i == icons - 1 ? OfferFullChest : null;
            Run(FlyCurrency(NewCoinIcon, i, coinTargetObj, coinText, UserData.DB_Coin, onGone));
        }

        After(ClosingWait, () =>
        {
            if (!ChestIsFull) Close();
        });
    }

    void FlyFish(int amount)
    {
        UserData.DB_FishCoin += FishCoinsPerWin;
        UserData.DB_NewStar += amount;
        var icons = amount < 20 ? 1 : amount / 10;
        for (var i = 0; i < icons; i++) Run(FlyCurrency(NewFishIcon, i, fishTargetObj, fishText, UserData.DB_NewStar));
        TopUIPanel.instance.OrNull()?.resfishcoin();
    }

    static IEnumerator<Wait> FlyCurrency(
        Func<Node> newIcon, int place, Node target, Label label, int balance, Action? onGone = null)
    {
        yield return Wait.Seconds(FirstIconDelay + place * IconInterval);
        AudioManage.Play3DME("ui_star_fly" + Math.Min(place, 3).Text());
        Fly(newIcon(), target, onGone, onLanding: () =>
        {
            label.CountTo(balance, CountSeconds);
            AudioManage.Play3DME("ui_coin_reward");
        });
    }

    IEnumerator<Wait> FlyStar(Node star, int place)
    {
        yield return Wait.Seconds(place * IconInterval);
        AudioManage.Play3DME("ui_star_" + (place + 1).Text());
        Fly(star, Chest.targetTr, onGone: null, onLanding: () =>
        {
            UserData.DB_ZynStarBoxCount++;
            Chest.Refresh();
            AudioManage.Play3DME("ui_card_end");

            // Opening the chest removes this screen, so it stays shut until no star is left in the air.
            Chest.Node.TakesPresses = star == flyStars[^1] && ChestIsFull;
        });
    }

    /// <summary>An icon pops up, flies to its target, and shrinks away there.</summary>
    static void Fly(Node icon, Node target, Action? onGone, Action onLanding)
    {
        icon.Active = true;
        icon.Scale = new(1, 0);
        Tween.InTurn(
            () => icon.TweenScale(new Vector2(1.8f, 2), 0.2f),
            () => icon.TweenScale(1.7f, 0.2f),
            () => icon.TweenWorldPosition(target.WorldPosition, 0.5f).OnComplete(onLanding),
            () => icon.TweenScale(0, 0.2f)).OnComplete(() =>
        {
            icon.Destroy();
            onGone?.Invoke();
        });
    }

    void OfferFullChest()
    {
        if (ChestIsFull) closeBtObj.Active = hand.Active = true;
    }
}
