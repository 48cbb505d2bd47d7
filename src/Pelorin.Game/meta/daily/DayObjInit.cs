namespace Pelorin.Game;

/// <summary>A day of the sign-in with one reward.</summary>
public class DayObjInit : Component
{
    const float BounceSeconds = 0.2f;

    public required Label DayNumText { get; init; }

    /// <summary>Holds the rewards' icons.</summary>
    public required Node Shelf { get; init; }

    /// <summary>Marks the day that can be claimed now.</summary>
    public required Node TodayMark { get; init; }

    /// <summary>Marks a claimed day.</summary>
    public required Node OKobj { get; init; }

    public required Node Tick { get; init; }

    /// <summary>The day, from 0.</summary>
    protected int index { get; private set; }

    public void InitSignDay(int day, bool isClaimed, bool isToday)
    {
        index = day;
        DayNumText.Text = Texts.Get("Day *", day + 1);
        ShowOnShelf(Rewards(DataSignType.RewardCount));
        TodayMark.Active = isToday;
        ShowClaimed(isClaimed);
    }

    /// <summary>Grants the day's rewards and sends their icons to the level button.</summary>
    public void Reward(bool afterVideo)
    {
        var list = new RewardControl();
        var rewards = Rewards(afterVideo ? DataSignType.AdsCount : DataSignType.RewardCount);
        foreach (var (i, (code, amount)) in rewards.Index())
        {
            Record(i, amount);
            list.Add(code, amount);
            LevelSceneUI.instance.OrNull()?.FlySkillReward(code, amount);
        }

        if (afterVideo) AfterVideo(rewards);
        else AudioManage.Play3DME("ui_sign7");
        PayManager.instance.Reward(list, anim: false);
    }

    /// <summary>A new round begins: what was claimed on this day in the last one is forgotten.</summary>
    public void ForgetClaim()
    {
        foreach (int reward in Enumerable.Range(0, Rewards(DataSignType.RewardCount).Length)) Record(reward, 0);
    }

    /// <summary>Ticks the day off.</summary>
    public void CheckIsSign()
    {
        ShowClaimed(true);
        Tween.InTurn(Bounce(1.4f), Bounce(1), Bounce(1.2f), Bounce(1));

        Func<Tween> Bounce(float scale) => () => Tick.TweenScale(scale, BounceSeconds).Eased(Ease.OutSine);
    }

    protected virtual void ShowClaimed(bool isClaimed) => OKobj.Active = isClaimed;

    /// <summary>What a claim by video adds to the claim itself. A day with one reward claims it in silence.</summary>
    protected virtual void AfterVideo((int Code, int Amount)[] rewards)
    {
    }

    protected void ShowOnShelf((int Code, int Amount)[] rewards)
    {
        Shelf.DestroyChildren();
        Shelf.Prizes(rewards, 0, 0, size: 100, pitch: 140);
    }

    protected virtual void Record(int reward, int amount) =>
        UserData.DB_ZynSignLastGetCount(index, amount, isSave: true);

    (int Code, int Amount)[] Rewards(DataSignType amounts) =>
        [.. Numbers(DataSignType.RewardId).Zip(Numbers(amounts))];

    IEnumerable<int> Numbers(DataSignType column) => DataSign.Instance
        .GetKeyAndType("Day" + (index + 1).Text(), column)
        .Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(number => number.ToInt());
}

/// <summary>A day of the sign-in with several rewards.</summary>
public sealed class DayObjInit_Mul : DayObjInit
{
    protected override void ShowClaimed(bool isClaimed)
    {
        base.ShowClaimed(isClaimed);
        Shelf.Active = !isClaimed;
    }

    protected override void Record(int reward, int amount) =>
        UserData.DB_ZynSignLastGetCount_7(index, reward, amount, isSave: true);

    /// <summary>Chimes, and labels the rewards with what the video gave.</summary>
    protected override void AfterVideo((int Code, int Amount)[] rewards)
    {
        AudioManage.Play3DME("ui_sign7");
        ShowOnShelf(rewards);
    }
}
