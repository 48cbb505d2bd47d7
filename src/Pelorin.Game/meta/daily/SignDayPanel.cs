namespace Pelorin.Game;

// PENDING
public sealed class SignDayPanel : MyUIBase
{
    public void AdsSignBtnReward() { }
}
