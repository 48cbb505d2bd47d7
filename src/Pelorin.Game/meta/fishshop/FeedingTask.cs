namespace Pelorin.Game;

/// <summary>
/// A reward for a number of feedings, which can be claimed once a day. Feedings carry over from day to day.
/// </summary>
/// <param name="RewardKey">Ends the key of the reward's row in the shop table.</param>
/// <param name="renwu">The feedings that it takes.</param>
public sealed record FeedingTask(string RewardKey, int renwu)
{
    const string fishrenwustr = "fishrenwudb";

    public static IReadOnlyList<FeedingTask> All { get; } = [new("1", 1), new("2", 5), new("3", 10)];

    public string ShopKey => "fishrenwukey" + RewardKey;
    public int Feedings { get => Prefs.GetInt(CounterKey); private set => Prefs.SetInt(CounterKey, value); }
    public bool IsClaimedToday => Prefs.GetFlag(ClaimKey);
    public bool CanBeClaimed => Feedings >= renwu && !IsClaimedToday;

    string CounterKey => fishrenwustr + renwu.Text();
    string ClaimKey => "today" + CounterKey + Ulti.GetNowTime_Day();

    public static void CountFeeding()
    {
        foreach (var task in All) task.Feedings++;
    }

    public void Claim()
    {
        Prefs.SetFlag(ClaimKey, true);
        Feedings = 0;
        PayManager.instance.SendReward_ShopKey(ShopKey, anim: true);
    }
}
