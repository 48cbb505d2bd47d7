using System.Globalization;

namespace Pelorin.Game;

/// <summary>One step of the free-reward ladder.</summary>
/// <param name="Countdown">Takes the place of <paramref name="Ready"/> on the button during the wait.</param>
public sealed record LadderStep(Button Button, Node Ready, Label Countdown, Node Tick, Node Lock, Node Highlight);

/// <summary>The free-reward ladder: five rewards in turn, each for a video, three minutes apart.</summary>
public sealed class FreeRewardPanel : MyUIBase
{
    public const int StepCount = 5;

    const int WaitMinutes = 3;
    const float PollSeconds = 0.1f;

    /// <summary>The sortable format, which is the same in every culture.</summary>
    const string TimeFormat = "s";

    /// <summary>A claim may start.</summary>
    bool click;

    Sequence? ladder;

    public required LadderStep[] Steps { get; init; }

    /// <summary>Shown while a step is ready.</summary>
    public required Node timeObj_No { get; init; }

    /// <summary>Shown while the next step is waited for.</summary>
    public required Node WaitNote { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        Restart();
    }

    public void Click(int index)
    {
        AudioManage.Bt();
        if (!click) return;
        AudioManage.Play3DME("tidechimebutton");
        PayManager.instance.ShowVideoAd(Placements.FreeReward + index.Text());
    }

    /// <summary>The video was watched.</summary>
    /// <param name="key">The placement, which is also the shop row that it pays.</param>
    public void Reward(string key)
    {
        PayManager.instance.SendReward_ShopKey(key, anim: true);
        UserData.DB_ZynFreeRewardIndex++;
        UserData.DB_ZynFreeRewardTime =
            Clock.LocalNow.AddMinutes(WaitMinutes).ToString(TimeFormat, CultureInfo.InvariantCulture);
        if (IsLive) Restart();
    }

    /// <summary>When the next step is due; null when there is nothing to wait for.</summary>
    static DateTime? DueTime()
    {
        string saved = UserData.DB_ZynFreeRewardTime;
        if (saved == "") return null;
        DateTime due;
        try
        {
            due = DateTime.ParseExact(saved, TimeFormat, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            Log.Error("UserData.DB_FreeRewardTime" + error.Message + "      " + saved);
            return null;
        }

        // Only a clock that was set back puts the step further off than one wait: it is held to one.
        var latest = Clock.LocalNow.AddMinutes(WaitMinutes);
        if (due <= latest) return due;
        UserData.DB_ZynFreeRewardTime = latest.ToString(TimeFormat, CultureInfo.InvariantCulture);
        return latest;
    }

    void Restart()
    {
        int current = UserData.DB_ZynFreeRewardIndex;
        foreach (var (i, step) in Steps.Index())
        {
            step.Button.Node.Active = step.Highlight.Active = i == current;
            (step.Tick.Active, step.Lock.Active) = (i < current, i > current);
        }

        ladder?.Stop();
        ladder = Run(CountDown(Steps[current], DueTime()));
    }

    IEnumerator<Wait> CountDown(LadderStep step, DateTime? due)
    {
        while (due is { } time && (long)(time - Clock.LocalNow).TotalSeconds + 1 is >= 0 and var seconds)
        {
            // The clock may be set back while the panel is open.
            if (seconds > WaitMinutes * 60) (due, seconds) = (DueTime(), WaitMinutes * 60);
            step.Countdown.Text = Durations.Seconds((int)seconds);
            ShowReady(step, false);
            yield return Wait.Seconds(PollSeconds);
        }

        ShowReady(step, true);
    }

    void ShowReady(LadderStep step, bool isReady)
    {
        click = timeObj_No.Active = step.Ready.Active = isReady;
        WaitNote.Active = step.Countdown.Node.Parent!.Active = !isReady;
    }
}
