namespace Pelorin.Game;

/// <summary>The banner that names the armed booster.</summary>
public sealed class PropsSkillBG : Component
{
    public required BoosterCaption Caption { get; init; }
    public required ClipPlayer Clips { get; init; }
    public PropsSkillType currentPropsSkillType { get; private set; }

    public void Show(PropsSkillType booster)
    {
        currentPropsSkillType = booster;
        Caption.Show(Ulti.PropsToRewardType(booster));
        Node.Active = true;
        Clips.Play("appear");
    }

    /// <summary>Whether this booster is the armed one.</summary>
    public bool PD(PropsSkillType booster) => Node.Active && currentPropsSkillType == booster;
}
