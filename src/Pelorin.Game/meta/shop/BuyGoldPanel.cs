/*
 * Hides the top bar while the shop is open, and calls the SDK's readPay each time it is shown.
 */
namespace Pelorin.Game;

/// <summary>The coin shop.</summary>
public sealed class BuyGoldPanel : MyUIBase
{
    public override void Show(params object[] args)
    {
        base.Show(args);
        PelorinSDK.Instance.readPay();
        TopUIPanel.instance.OrNull()?.HideTop();
    }

    public override void Close()
    {
        base.Close();
        TopUIPanel.instance.OrNull()?.StepBack(bar => bar.ShowTop_H());
    }
}
