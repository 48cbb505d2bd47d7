using static Pelorin.Game.SkillType;

namespace Pelorin.Game;

/// <summary>What two special pieces do when they are swapped together.</summary>
public static class PairCombinations
{
    /// <summary>What these two pieces do when they are swapped together, whichever of them is dragged.</summary>
    public static SkillTypeMax Of(Obj obj1, Obj obj2) => Combine(obj1.data.skillType, obj2.data.skillType);

    /// <summary>The combination of two kinds, in either order.</summary>
    public static SkillTypeMax Combine(SkillType first, SkillType second) => (first, second) switch
    {
        _ when first > second => Combine(second, first),
        (None, _) => SkillTypeMax.None,
        (C_SKILL, C_SKILL) => SkillTypeMax.C2Max,
        (C_SKILL, _) or (_, C_SKILL) => SkillTypeMax.C3Skill,
        (X_SKILL, X_SKILL) => SkillTypeMax.XX7,
        (X_SKILL, L_SKILL or T_SKILL) => SkillTypeMax.XT8,
        (X_SKILL, H_SKILL) => SkillTypeMax.XH9,
        (X_SKILL, V_SKILL) => SkillTypeMax.XV10,
        (H_SKILL or V_SKILL, H_SKILL or V_SKILL) => SkillTypeMax.H_V_HV4,
        (H_SKILL or V_SKILL, L_SKILL or T_SKILL) => SkillTypeMax.HL_VL5,
        _ => SkillTypeMax.HL_VL6,
    };
}
