namespace Pelorin.Game;

// PENDING
public sealed class RewardManager : Component
{
    public static RewardManager? instance;
    public void RewardShow(RewardControl list) { }
}
