namespace Pelorin.Game;

// PENDING
public sealed class LoseBuyStepPanel : MyUIBase
{
    public void Reward() { }
}
