namespace Pelorin.Game;

/// <summary>The fish shop's page.</summary>
public sealed class BuyFishPanel : Component
{
    /// <summary>One for each species.</summary>
    public required FishBuyItem[] yuBuyItems { get; init; }

    /// <summary>The balance of fish coins.</summary>
    public required Label fishCountText { get; init; }

    /// <summary>The guide, which lies over the first buy button until that has been pressed once.</summary>
    public required Node mask2 { get; init; }

    /// <summary>Refreshes the shop.</summary>
    public void MyStart()
    {
        foreach (var item in yuBuyItems) item.Init();
        fishCountText.Text = UserData.DB_FishCoin.Text();
        mask2.Active = !UserData.FishUIGuide;
    }

    /// <summary>Back to the level path.</summary>
    public static void closemap() => LevelSceneUI.instance!.DownBtClick(LevelSceneUI.PathPage);

    public void CLickMask2()
    {
        yuBuyItems[0].Click();
        mask2.Active = false;
        UserData.FishUIGuide = true;
    }

    // A swipe shows the page before it is chosen.
    protected override void Start() => MyStart();
}
