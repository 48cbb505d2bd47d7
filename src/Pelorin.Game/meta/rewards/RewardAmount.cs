namespace Pelorin.Game;

/// <summary>How the amount of a reward is written.</summary>
static class RewardAmount
{
    public static bool IsTimedBooster(int code) =>
        (RewardType)code is >= RewardType.TimeSkill10 and <= RewardType.TimeSkill12;

    /// <summary>"x3" for things, "30m" or "2h" for times.</summary>
    public static string Text(int code, int amount) => (RewardType)code switch
    {
        RewardType.Reward08 => Durations.Minutes(amount * 30),
        RewardType.Reward09 => Durations.Hours(amount),
        _ => IsTimedBooster(code) ? Durations.Minutes(amount) : "x" + amount.Text(),
    };
}
