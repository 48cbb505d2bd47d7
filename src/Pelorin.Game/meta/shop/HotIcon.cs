namespace Pelorin.Game;

/// <summary>The map's icon of a timed offer, which is there while the offer runs.</summary>
public sealed class HotIcon : Component
{
    /// <summary>Which offer: 1 or 2.</summary>
    public required int hotType { get; init; }

    public required Node Face { get; init; }
    public required Label text { get; init; }

    bool OfferRuns => hotType == 1 ? UserData.DB_Hot1_OpenState : UserData.DB_Hot2_OpenState;

    public void Click()
    {
        AudioManage.Bt();
        if (OfferRuns) MyUiManager.action.OpenUIWindow(hotType == 1 ? nameof(HotGift1Pane) : nameof(HotGift2Pane));
    }

    protected override void OnEnable()
    {
        Face.Active = OfferRuns;
        if (Face.Active) Run(UpdateTime());
    }

    /// <summary>Counts down until the offer is over or bought, and then goes.</summary>
    IEnumerator<Wait> UpdateTime()
    {
        while (true)
        {
            text.Text = OfferClock.Text;
            if (OfferClock.SecondsLeft <= 0) UserData.ClearHot();
            if (!OfferRuns) break;
            yield return Wait.Seconds(1);
        }

        Face.Active = false;
    }
}
