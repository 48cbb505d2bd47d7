namespace Pelorin.Game;

/// <summary>The start popup's crowns: how far the win streak has come.</summary>
public sealed class VictoryGift : Component
{
    public const int MostCrowns = 3;

    const float LeadIn = 0.1f, StepSeconds = 0.02f, RiseStep = 0.02f, FallStep = 0.04f;

    /// <summary>The picture for each number of crowns, from none.</summary>
    public required Node[] iconlist { get; init; }

    /// <summary>The bar's fill.</summary>
    public required Image Line { get; init; }

    public required Label linetext { get; init; }

    public static float FillFor(int crowns) => crowns switch { 0 => 0, 1 => 0.36f, 2 => 0.665f, _ => 1 };

    /// <summary>Shows the streak, moving there by one crown if it has changed since it was last shown.</summary>
    public void MyStart()
    {
        var crowns = UserData.DB_ZynCrownNumber;
        var change = Math.Sign(crowns - UserData.DB_ZynCrownNumberState);
        UserData.DB_ZynCrownNumberState = crowns;
        StopSequences();
        setdata(crowns - change);
        if (change > 0) AudioManage.Play3DME("ui_win_crown");
        if (change != 0) Run(MoveTo(crowns, change > 0 ? RiseStep : -FallStep));
    }

    public void ClickHelp()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<VictoryGiftPanel>();
    }

    void setdata(int crowns)
    {
        var shown = Math.Min(crowns, MostCrowns);
        foreach (var (i, icon) in iconlist.Index()) icon.Active = i == shown;
        linetext.Text = $"{shown.Text()}/{MostCrowns.Text()}";
        Line.Fill = FillFor(shown);
    }

    IEnumerator<Wait> MoveTo(int crowns, float step)
    {
        yield return Wait.Seconds(LeadIn);
        for (var steps = (int)((FillFor(crowns) - Line.Fill) / step); steps > 0; steps--)
        {
            Line.Fill += step;
            yield return Wait.Seconds(StepSeconds);
        }

        setdata(crowns);
    }
}

/// <summary>Explains the crowns.</summary>
public sealed class VictoryGiftPanel : MyUIBase;
