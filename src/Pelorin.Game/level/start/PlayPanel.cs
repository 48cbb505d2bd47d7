namespace Pelorin.Game;

// PENDING
public sealed class PlayPanel : MyUIBase
{
    public static PlayPanel? instance;
    public void AdEnterGame() { }

    [Template(MyUiManager.PanelPath + nameof(PlayPanel))]
    static Node Build() => new Dialog("", 600, 600).Attach(new PlayPanel()).Node;
}
