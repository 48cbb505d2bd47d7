/*
 * Makes a toast's nodes for MyUiManager, which finds this template by the panel type's name.
 */
namespace Pelorin.Game;

static class ToastView
{
    [Template(MyUiManager.PanelPath + nameof(zynWarnUI))]
    static Node Build()
    {
        var root = new Node();
        var window = root.Child("Window");
        var back = window.Image("ui/trough", 0, 140, 400, 84);
        var text = window.OutlinedText("", 0, 140, 34, width: Canvas.Width - 50);
        // With bg left unset, PanelStack passes toasts over, so they never hide a dialog.
        root.Add(new zynWarnUI
        {
            myUILayer = MyUILayer._Mul,
            rect = window,
            text = text,
            canvasGroup = root,
            rectBack = back.Node,
        });
        return root;
    }
}
