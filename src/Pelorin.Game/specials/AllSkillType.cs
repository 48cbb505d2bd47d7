namespace Pelorin.Game;

/// <summary>The kind of a run's effect: that of a single special piece, or of a pair.</summary>
public enum AllSkillType
{
    None = SkillType.None,
    X_SKILL = SkillType.X_SKILL,
    H_SKILL = SkillType.H_SKILL,
    V_SKILL = SkillType.V_SKILL,
    L_SKILL = SkillType.L_SKILL,
    T_SKILL = SkillType.T_SKILL,
    C_SKILL = SkillType.C_SKILL,

    /// <summary>Two bombs.</summary>
    TT_Skill = 9,

    /// <summary>A bomb and a row rocket.</summary>
    TH_Skill = 10,

    /// <summary>A bomb and a column rocket.</summary>
    TV_Skill = 11,
}
