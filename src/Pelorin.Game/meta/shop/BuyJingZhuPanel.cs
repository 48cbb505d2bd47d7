namespace Pelorin.Game;

// PENDING
public sealed class BuyJingZhuPanel : MyUIBase
{
    public void Reward() { }
}
