namespace Pelorin.Game;

/// <summary>The content of the lives popup: the lives, the wait for the next, and the two ways to get more.</summary>
public sealed class BuyLovePanel : Component
{
    public const int Price = 900, LivesPerPurchase = 5;

    const float DisabledOpacity = 0.45f;

    public required BuyLovePanelUI panelUI { get; init; }
    public required Node[] bts { get; init; }
    public required Label timeText { get; init; }
    public required Label LivesText { get; init; }

    /// <summary>Buys lives for coins.</summary>
    public void ClickBuyLive1()
    {
        AudioManage.Bt();
        if (!Purse.Pay(Price)) return;
        UserData.AddLoveCount(LivesPerPurchase);
        TopUIPanel.instance.OrNull()?.RefreshAnim(1);
        panelUI.Close();
    }

    /// <summary>Asks for the video that fills the lives.</summary>
    public static void ClickBuyLive3()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(Placements.Lives);
    }

    protected override void OnEnable() => Run(enumerator());

    /// <summary>Follows the top bar's lives: the buttons at once, and the wait from a second on.</summary>
    IEnumerator<Wait> enumerator()
    {
        ShowLives();
        while (true)
        {
            yield return Wait.Seconds(1);
            ShowLives();
            timeText.Text = IsShort ? TopUIPanel.instance.OrNull()?.LiveTime.Text ?? "" : Texts.Get("Full");
        }
    }

    static bool IsShort => UserData.GetUserLoveCount() < UserData.iLoveMaxAll;

    void ShowLives()
    {
        bool isShort = IsShort;
        LivesText.Text = UserData.GetLoveInfinite() > 0 ? "∞" : UserData.GetUserLoveCount().Text();
        foreach (var button in bts) (button.TakesPresses, button.Opacity) = (isShort, isShort ? 1 : DisabledOpacity);
    }
}
