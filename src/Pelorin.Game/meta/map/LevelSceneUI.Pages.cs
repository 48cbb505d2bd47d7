namespace Pelorin.Game;

// The three pages and their tabs.
public sealed partial class LevelSceneUI
{
    public const int PlacesPage = 0, PathPage = 1, ShopPage = 2;

    const string ShopVisitedKey = "ClickBuyFish";

    public required LevelScrollView levelScrollView { get; init; }
    public required MapTab[] Tabs { get; init; }
    public required MapOpenPanel Places { get; init; }
    public required BuyFishPanel Shop { get; init; }

    /// <summary>The hint on the fish shop's tab.</summary>
    public required Node fishtips { get; init; }

    /// <summary>The selected tab.</summary>
    public int lastIndex { get; private set; } = PathPage;

    /// <summary>A press on a tab.</summary>
    public void DownBtClick(int index)
    {
        AudioManage.Bt();
        if (!isAnimIng) levelScrollView.ChangePage(index);
    }

    /// <summary>Follows a change of page, whether by tab or by swipe.</summary>
    public void SelectBtn(int index)
    {
        for (int tab = 0; tab < Tabs.Length; tab++) Tabs[tab].Show(selected: tab == index);
        if (index == lastIndex) return;
        lastIndex = index;
        hideother(index);
    }

    /// <summary>The top bar belongs to the level path's page.</summary>
    public void FitTopBarToPage()
    {
        if (lastIndex == PathPage) TopBar?.ShowTop();
        else TopBar?.HideTop();
    }

    /// <summary>Sets a page up, and hides what belongs to the others.</summary>
    void hideother(int index)
    {
        FitTopBarToPage();
        Tank.Node.Active = index == PathPage;
        if (index == PlacesPage) Places.Refresh();
        if (index != ShopPage) return;
        Shop.MyStart();
        ClickBuyFish();
    }

    void ClickBuyFish()
    {
        fishtips.Active = false;
        Prefs.SetString(ShopVisitedKey, "1");
        AudioManage.PlayME("tidechimebutton");
    }
}
