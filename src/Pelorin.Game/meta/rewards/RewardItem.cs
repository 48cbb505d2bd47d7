namespace Pelorin.Game;

/// <summary>One slot of the reward display.</summary>
public sealed class RewardItem : Component
{
    const int MinutesPerHour = 60;
    const string ShowClip = "RewardItemShow", HideClip = "RewardItemHide";

    public required Image image { get; init; }

    /// <summary>The amount.</summary>
    public required Label Text { get; init; }

    /// <summary>How long a timed booster lasts.</summary>
    public required Label timeText { get; init; }

    public required Node TimeObj { get; init; }
    public required ClipPlayer Clips { get; init; }

    /// <summary>Shows a reward.</summary>
    /// <param name="index">Its <see cref="RewardType"/> code.</param>
    public void Init(int index, int count)
    {
        var isTimed = RewardAmount.IsTimedBooster(index);
        Node.Active = true;
        Clips.Play(ShowClip);
        image.Sprite = MyResources.instance.GetRewardSprite(index);
        (TimeObj.Active, Text.Node.Active) = (isTimed, !isTimed);
        timeText.Text = count <= MinutesPerHour ? Durations.Minutes(count) : Durations.Hours(count / MinutesPerHour);
        Text.Text = count > 0 ? "+" + count.Text() : "";
    }

    /// <summary>Puts the slot out of sight; one that is in sight sinks away first.</summary>
    public void Hide()
    {
        if (Node.IsLive) Clips.Play(HideClip);
        else Node.Active = false;
    }

    protected override void Awake() => Clips.Tracks.Completed += clip =>
    {
        if (clip == HideClip) Node.Active = false;
    };
}
