namespace Pelorin.Game;

/// <summary>The popup of a timed offer.</summary>
public abstract class HotGiftPane : MyUIBase
{
    /// <summary>The price.</summary>
    public Label moneytext { get; set; } = null!;

    public Label timetext { get; set; } = null!;

    public abstract string ShopKey { get; }

    public override void Show(params object[] args)
    {
        if (isOpenIng) return;
        base.Show(args);
        moneytext.Text = ShopRow.Price(ShopKey);
        Run(UpdateTime());
    }

    /// <summary>In a level, the offer stands in the way of the lose screen or of the next start.</summary>
    public override void Close()
    {
        if (!AwaitsAnswer) return;
        base.Close();
        if (GameUI.instance.OrNull() is { loseshowbuy: true } level)
        {
            level.loseshowbuy = false;
            level.Lose();
        }
        else if (Transition.currentSceneType == SceneType.OrvaneGame) MyUiManager.action.OpenUI<PlayPanel>();
    }

    /// <summary>Buys the offer.</summary>
    public override void Click()
    {
        AudioManage.Bt();
        Buy();
    }

    /// <summary>Asks for the purchase, and reports the press before or after, as each offer always has.</summary>
    protected abstract void Buy();

    protected void ReportPress() => PelorinSDK.Instance.clog(ShopKey, "CLick2");

    IEnumerator<Wait> UpdateTime()
    {
        while (true)
        {
            timetext.Text = OfferClock.Text;
            yield return Wait.Seconds(1);
        }
    }
}

public sealed class HotGift1Pane : HotGiftPane
{
    public override string ShopKey => PayManager.FirstOfferKey;

    protected override void Buy()
    {
        PayManager.instance.Pay(ShopKey);
        ReportPress();
    }
}

public sealed class HotGift2Pane : HotGiftPane
{
    public override string ShopKey => PayManager.SecondOfferKey;

    protected override void Buy()
    {
        ReportPress();
        PayManager.instance.Pay(ShopKey);
    }

    public override void Show(params object[] args)
    {
        base.Show(args);
        PelorinSDK.Instance.clog(ShopKey, "show");
    }
}
