namespace Pelorin.Game;

// One batch: three rewards are drawn and granted, and then leap out of the chest one by one.
public abstract partial class BoxPanelBase
{
    public const string ItemPath = "Img/RewardObjStar";

    const float ItemInterval = 0.7f, ItemRise = 150;

    /// <summary>The rewards on show.</summary>
    readonly List<Node> objs = [];

    /// <summary>A batch is being shown.</summary>
    bool isOpenRewardIng;

    /// <summary>Where the three rewards come to rest.</summary>
    public Vector2[] poss { get; init; } = null!;

    void RewardRefreshData()
    {
        AudioManage.Play3DME("ui_unlocking");
        isOpenRewardIng = true;
        ClearItems();
        ChestPrize[] prizes = [Draw("1"), Draw("2"), Draw("3")];

        // Granted in the frame that empties the chest, so that quitting during the reveal loses nothing.
        var list = new RewardControl();
        foreach (var prize in prizes) list.Add(prize.Code, prize.Amount);
        PayManager.instance.Grant(list);
        Run(GetRewardAnim(prizes));
    }

    IEnumerator<Wait> GetRewardAnim(ChestPrize[] prizes)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var (i, prize) in prizes.Index())
        {
            skeleton.Play(ChestClips.Open);
            yield return Wait.Seconds(ItemInterval);
            BuildObj(prize, poss[i], isLast: i == prizes.Length - 1);
        }

        TopUIPanel.instance.OrNull()?.RefreshAnim(1);
    }

    void BuildObj(ChestPrize prize, Vector2 slot, bool isLast)
    {
        AudioManage.Play3DME("ui_sign7");
        var item = panel2.Spawn(Assets.Template(ItemPath)!, skeleton.Node.Position + new Vector2(0, ItemRise));
        item.Require<ChestItem>().Show(prize);
        item.SetScale(0.6f);
        objs.Add(item);
        boxFx.Active = isLast;
        Tween.InTurn(
            () => item.TweenPosition(slot with { X = 0 }, 0.23f),
            () => item.TweenPosition(slot, 0.1f)).OnComplete(() =>
        {
            item.TweenRest(0.5f).OnComplete(item.Require<ChestItem>().Sparkle);
            var settling = item.TweenScale(0.59f, 1.5f).Eased(Ease.OutSine);
            if (isLast) settling.OnComplete(CloseButton);
        });
    }

    void ClearItems()
    {
        foreach (var item in objs) item.Destroy();
        objs.Clear();
    }
}
