namespace Pelorin.Game;

/// <summary>Shows rewards that have been granted: coins fly to the top bar, and the rest appear one by one.</summary>
public sealed class RewardManager : Component
{
    const float SlotInterval = 0.3f, MaskSecondsPerSlot = 0.35f, MaskFadeIn = 0.5f, MaskFadeOut = 0.3f;
    const float CoinInterval = 0.1f, ScatterSeconds = 0.3f, HoverSeconds = 0.5f, FlightSeconds = 0.6f;
    const float WidestScatter = 200;
    const int CoinsPerIcon = 10, LargeSum = 510, IconsForALargeSum = 10, IconsOutAtOnce = 2, IconsOffAtOnce = 5;

    public static RewardManager? instance;

    Sequence? filling, closing;

    public required RewardItem[] rewardItems { get; init; }

    /// <summary>The dimming, and the slots on it.</summary>
    public required Node mask { get; init; }

    /// <summary>Makes a coin, where the burst begins.</summary>
    public required Func<Node> NewCoinIcon { get; init; }

    /// <summary>Plays a list, and takes the coins out of it.</summary>
    public void RewardShow(RewardControl rewardControl)
    {
        if (rewardControl.TakeCoins() is { } coins)
            Run(FlyCoinIE(coins < LargeSum ? coins / CoinsPerIcon : IconsForALargeSum));
        ClearSlots();
        if (rewardControl.ltype.Count > 0)
            ShowItems([.. rewardControl.ltype.Zip(rewardControl.lnum).Take(rewardItems.Length)]);
        GameUI.instance.OrNull()?.RefreshPropsSkill();
    }

    protected override void Awake()
    {
        if (instance.Exists()) Node.Destroy();
        else instance = this;
    }

    /// <summary>Every list, even one with nothing to show, takes the slots over from the one before.</summary>
    void ClearSlots()
    {
        filling?.Stop();
        foreach (var slot in rewardItems) slot.Hide();
    }

    /// <summary>Takes over from any list that is still being shown, so that two don't write into the same slots.</summary>
    void ShowItems((int Code, int Amount)[] rewards)
    {
        closing?.Stop();
        mask.StopTweens();

        // A dimming that is already up stays, so that the slots of the earlier list are seen to go.
        if (!mask.Active) (mask.Active, mask.Opacity) = (true, 0);
        mask.TweenOpacity(1, MaskFadeIn);
        closing = Run(MaskClose(MaskSecondsPerSlot * rewardItems.Length));
        filling = Run(ShowItemIE(rewards));
    }

    IEnumerator<Wait> ShowItemIE((int Code, int Amount)[] rewards)
    {
        foreach (var (i, reward) in rewards.Index())
        {
            yield return Wait.Seconds(SlotInterval);
            rewardItems[i].Node.Position = RewardDisplayView.PlaceOf(i, rewards.Length);
            rewardItems[i].Init(reward.Code, reward.Amount);
            AudioManage.Play3DME("ui_item_reward");
        }
    }

    IEnumerator<Wait> MaskClose(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        mask.TweenOpacity(0, MaskFadeOut);
        yield return Wait.Seconds(MaskFadeOut);
        mask.Active = false;
    }

    IEnumerator<Wait> FlyCoinIE(int count)
    {
        List<Node> icons = [];
        yield return Wait.Seconds(CoinInterval);
        while (icons.Count < count)
        {
            icons.Add(ScatterCoin());
            if (icons.Count % IconsOutAtOnce == 0) yield return Wait.Seconds(CoinInterval);
        }

        yield return Wait.Seconds(HoverSeconds);
        var target = TopUIPanel.instance.OrNull()?.coinTarget ?? Node;
        foreach (var (i, icon) in icons.Index())
        {
            if (i % IconsOffAtOnce == 0) yield return Wait.Seconds(CoinInterval);

            // On the canvas, not in the world: a level's camera may move while the coins fly.
            icon.TweenPosition(Node.ToLocal(target.WorldPosition), FlightSeconds).OnComplete(() =>
            {
                icon.Destroy();
                AudioManage.Play3DME("ui_coin_reward");
            });
        }

        TopUIPanel.instance.OrNull()?.RefreshAnim(1);
    }

    Node ScatterCoin()
    {
        AudioManage.Play3DME("ui_coin_out");
        var icon = NewCoinIcon();
        var heading = new Vector2(Dice.Range(-10, 10), Dice.Range(-10, 10));
        var distance = Dice.Range(0.1f, WidestScatter);
        if (heading != Vector2.Zero)
            icon.TweenPosition(icon.Position + Vector2.Normalize(heading) * distance, ScatterSeconds);
        return icon;
    }
}
