namespace Pelorin.Game;

// PENDING
public sealed class FreeRewardPanel : MyUIBase
{
    public void Reward(string key) { }
}
