namespace Pelorin.Game;

// PENDING
public sealed class TopUIPanel : MyUIBase
{
    public static TopUIPanel? instance;

    public void RefreshLive() { }
    public void RefreshAnim(float seconds) { }
}
