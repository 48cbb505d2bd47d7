namespace Pelorin.Game;

// PENDING
public sealed class LoseBuyStepPanel : MyUIBase
{
    public static int showCount;

    [Template(MyUiManager.PanelPath + nameof(LoseBuyStepPanel))]
    static Node Build()
    {
        var root = new Node();
        root.Add(new LoseBuyStepPanel { rect = root });
        return root;
    }

    public void Reward() { }
}
