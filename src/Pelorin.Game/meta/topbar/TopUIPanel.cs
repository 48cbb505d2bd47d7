namespace Pelorin.Game;

// PENDING
public sealed class TopUIPanel : MyUIBase
{
    public static TopUIPanel? instance;

    [Template(MyUiManager.PanelPath + nameof(TopUIPanel))]
    static Node Build()
    {
        var root = new Node();
        instance = root.Add(new TopUIPanel { rect = root, myUILayer = MyUILayer._Multiple });
        return root;
    }

    public void HideTop() { }
    public void ShowTop() { }
    public void ShowTop_H() { }
    public void resfishcoin() { }
    public void RefreshLive() { }
    public void RefreshAnim(float seconds) { }
}
