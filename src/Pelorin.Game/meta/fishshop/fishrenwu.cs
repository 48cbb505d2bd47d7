namespace Pelorin.Game;

/// <summary>The row of a feeding task.</summary>
public sealed class fishrenwu(FeedingTask task) : Component
{
    public required Label renwutitle { get; init; }
    public required Label lineText { get; init; }
    public required Image LineImage { get; init; }

    /// <summary>The time until a claimed task is back. Its parent is the whole of that state.</summary>
    public required Label BtCliamText { get; init; }

    /// <summary>The claim button, and what stands in its place until the task is done.</summary>
    public required Node ok { get; init; }
    public required Node no { get; init; }

    public void init()
    {
        int myrenwu = Math.Min(task.Feedings, task.renwu);
        bool claimed = task.IsClaimedToday;
        renwutitle.Text = Texts.Get("Feed * times").Replace("*", $"<color=#FF0089>{task.renwu.Text()}</color>");
        LineImage.Fill = (float)myrenwu / task.renwu;
        lineText.Text = $"{myrenwu.Text()}/{task.renwu.Text()}";
        ok.Active = task.CanBeClaimed;
        no.Active = !ok.Active && !claimed;
        BtCliamText.Node.Parent!.Active = claimed;
        StopSequences();
        if (claimed) Run(CountDownToMidnight());
    }

    /// <summary>The claim button.</summary>
    public void clickR()
    {
        AudioManage.Bt();
        if (!task.CanBeClaimed) return;
        task.Claim();
        Refresh();
    }

    void Refresh()
    {
        init();
        LevelSceneUI.instance.OrNull()?.fishrenwuhongdianCheck();
    }

    IEnumerator<Wait> CountDownToMidnight()
    {
        while (task.IsClaimedToday)
        {
            var left = Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;
            BtCliamText.Text = Durations.HoursMinutesSeconds((int)Math.Ceiling(left.TotalSeconds));
            yield return Wait.Seconds(1);
        }

        Refresh();
    }
}
