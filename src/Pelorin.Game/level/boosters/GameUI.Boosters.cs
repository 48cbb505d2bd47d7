namespace Pelorin.Game;

// PENDING
public sealed partial class GameUI
{
    /// <summary>A booster is armed.</summary>
    public bool propsSkillReadyIng;

    /// <summary>The booster buttons: hammer, column brush, row brush, shuffle.</summary>
    public required PropsSkill[] propsSkills { get; init; }

    public PropsSkillType GetCurrentPropsSkillType() => PropsSkillType.PropsSkill_0;

    public void CloseLastPropsSkill() => propsSkillReadyIng = false;

    public void PD_AdFreeCSkillIsShow(Vector2 pointer) { }

    public void AdFreeC_SkillReward() { }

    void StartAdCskill() { }

    void HideFreeColourBombOffer() { }
}
