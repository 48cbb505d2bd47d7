namespace Pelorin.Game;

// PENDING: the map's uses.
/// <summary>The star chest's widget.</summary>
public sealed class StarBox : Component
{
    public const int openStarCount = 20;

    public required Label countText { get; init; }
    public required Image fillImg { get; init; }

    /// <summary>Where won stars fly to.</summary>
    public required Node targetTr { get; init; }

    public required Button openBt { get; init; }

    protected override void Awake() => openBt.Clicked += ClickStarReward;

    protected override void OnEnable() => Refresh();

    public void ClickStarReward()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<StarBoxPanel>();
    }

    public void Refresh()
    {
        var stars = UserData.DB_ZynStarBoxCount;
        countText.Text = $"{stars.Text()}/{openStarCount.Text()}";
        fillImg.TweenFill((float)stars / openStarCount, 0.2f);
    }
}
