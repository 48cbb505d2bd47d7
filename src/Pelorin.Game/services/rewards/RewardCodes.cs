namespace Pelorin.Game;

/// <summary>Between boosters and the reward codes that grant them.</summary>
public static class RewardCodes
{
    const int InLevelRewardOffset = (int)RewardType.Reward01, PreLevelRewardOffset = (int)RewardType.Reward04;

    /// <summary>The reward code that grants an in-level booster.</summary>
    public static RewardType Of(PropsSkillType t) => (RewardType)((int)t + InLevelRewardOffset);

    /// <summary>The reward code that grants a pre-level booster.</summary>
    public static RewardType Of(PlayPropsSkillType t) => (RewardType)((int)t + PreLevelRewardOffset);

    /// <summary>The in-level booster that a reward code grants.</summary>
    public static PropsSkillType InLevelBooster(RewardType r) => (PropsSkillType)((int)r - InLevelRewardOffset);

    /// <summary>The pre-level booster that a reward code grants.</summary>
    public static PlayPropsSkillType PreLevelBooster(RewardType r) =>
        (PlayPropsSkillType)((int)r - PreLevelRewardOffset);
}
