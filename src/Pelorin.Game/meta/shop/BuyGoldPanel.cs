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
        if (Transition.currentSceneType != SceneType.OrvaneGame) TopUIPanel.instance.OrNull()?.ShowTop_H();
    }
}
