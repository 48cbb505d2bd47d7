namespace Pelorin.Game;

// PENDING
public sealed partial class GameUI : Component
{
    public static GameUI instance = null!;
    public void ClickPaused() { }
    public void ReStart() { }
    public void AdFreeC_SkillReward() { }
}
