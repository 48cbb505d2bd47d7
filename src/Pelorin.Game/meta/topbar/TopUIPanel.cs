namespace Pelorin.Game;

// PENDING
public sealed class TopUIPanel : Component
{
    public static TopUIPanel? instance;

    public void RefreshLive() { }
}
