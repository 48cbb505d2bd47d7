/*
 * Builds the canvas that carries the panel manager, its four layers and the reward display.
 */
namespace Pelorin.Game;

static class PanelManagerView
{
    public static Node Build()
    {
        var root = Canvas.Create(nameof(MyUiManager), SortOrder.Menus);
        var layers = new UILayerstruct(
            Layer(SortOrder.Menus), Layer(SortOrder.Dialogs), Layer(SortOrder.TopBar), Layer(SortOrder.Toasts));
        root.Add(new MyUiManager { uILayerDatas = layers, UISetting = root.Require<Canvas>() });
        root.Spawn(RewardDisplayView.Build);
        return root;

        // Copies get the toasts' order, 2400, which puts them over dialogs at 2100.
        Node Layer(int order) => root.Adopt(new Node("Layer") { Order = order });
    }
}
