namespace Pelorin.Game;

// PENDING
public sealed class PlayPanel : MyUIBase
{
    public static PlayPanel? instance;
    public void AdEnterGame() { }
}
