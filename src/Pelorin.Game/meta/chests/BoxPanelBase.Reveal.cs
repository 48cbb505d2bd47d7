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

    void RewardRefreshData()
    {
        AudioManage.Play3DME("ui_unlocking");
        isOpenRewardIng = true;
        ClearItems();
        ChestPrize[] prizes = [Draw("1"), Draw("2"), Draw("3")];

        // Granted in the frame that empties the chest, so that quitting during the reveal loses nothing.
        // Each draw is a pair of its own, even when two draws are of one kind.
        PayManager.instance.Grant(new RewardControl
        {
            ltype = [.. prizes.Select(prize => prize.Code)],
            lnum = [.. prizes.Select(prize => prize.Amount)],
        });
        Run(GetRewardAnim(prizes));
    }

    IEnumerator<Wait> GetRewardAnim(ChestPrize[] prizes)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var (i, prize) in prizes.Index())
        {
            Parts.skeleton.Play(ChestClips.Open);
            yield return Wait.Seconds(ItemInterval);
            BuildObj(prize, Parts.poss[i], isLast: i == prizes.Length - 1);
        }

        TopUIPanel.instance.OrNull()?.RefreshAnim(1);
    }

    void BuildObj(ChestPrize prize, Vector2 slot, bool isLast)
    {
        AudioManage.Play3DME("ui_sign7");
        var item = Parts.panel2.Spawn(Assets.Template(ItemPath)!, Parts.skeleton.Node.Position + new Vector2(0, ItemRise));
        item.Require<ChestItem>().Show(prize);
        item.SetScale(0.6f);
        objs.Add(item);
        Parts.boxFx.Active = isLast;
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
