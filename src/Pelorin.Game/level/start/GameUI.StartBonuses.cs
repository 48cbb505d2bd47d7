namespace Pelorin.Game;

// PENDING
public sealed partial class GameUI
{
    /// <summary>The win streak's gifts are flying in.</summary>
    public bool bsendskilling;

    public void SendSkill() { }

    void sendSelectInskill() { }
}
