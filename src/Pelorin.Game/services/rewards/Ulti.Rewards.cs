/*
 * Converts by a fixed offset, so the booster enums and RewardType must keep their values in step.
 */
namespace Pelorin.Game;

// Between boosters and the reward codes that grant them.
public static partial class Ulti
{
    const int InLevelRewardOffset = (int)RewardType.Reward01, PreLevelRewardOffset = (int)RewardType.Reward04;

    /// <summary>
    /// The shuffle's 12 plus 1 gives 13, Reward044.
    /// </summary>
    public static RewardType PropsToRewardType(PropsSkillType t) => (RewardType)((int)t + InLevelRewardOffset);

    public static RewardType PropsToRewardType(PlayPropsSkillType t) => (RewardType)((int)t + PreLevelRewardOffset);

    public static PropsSkillType RewardTypeToProps(RewardType r) => (PropsSkillType)((int)r - InLevelRewardOffset);

    /// <summary>
    /// Expects codes 4 to 6: Reward06 less 4 gives 2, the colour bomb.
    /// </summary>
    public static PlayPropsSkillType RewardTypeToPlayProps(RewardType r) =>
        (PlayPropsSkillType)((int)r - PreLevelRewardOffset);
}
