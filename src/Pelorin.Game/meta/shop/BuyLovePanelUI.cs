namespace Pelorin.Game;

/// <summary>The lives popup.</summary>
public sealed class BuyLovePanelUI : MyUIBase
{
    /// <summary>The popup, while it is open.</summary>
    public static BuyLovePanelUI? instance;

    /// <summary>The button that fills the lives for a video.</summary>
    public required Node adsbtb { get; init; }

    /// <summary>The button that buys lives, which moves to the middle when it is alone.</summary>
    public required Node CoinButton { get; init; }

    public override void Show(params object[] args)
    {
        instance = this;
        base.Show(args);
        TopUIPanel.instance.OrNull()?.HideTop();
        adsbtb.Active = PelorinSDK.Instance.checkad();
        CoinButton.X = adsbtb.Active ? -adsbtb.X : 0;
    }

    public override void Close()
    {
        instance = null;
        base.Close();
        TopUIPanel.instance.OrNull()?.StepBack(bar => bar.ShowTop());
    }
}
