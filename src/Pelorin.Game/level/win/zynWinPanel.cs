namespace Pelorin.Game;

// PENDING
public sealed class zynWinPanel : MyUIBase
{
    public static zynWinPanel? instance;
    public void Reward() { }
}
