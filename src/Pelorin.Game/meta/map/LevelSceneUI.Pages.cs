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

    /// <summary>A press on a tab, which sets its page up again even when it is already there.</summary>
    public void DownBtClick(int index)
    {
        AudioManage.Bt();
        levelScrollView.ChangePage(index);
        hideother(lastIndex);
    }

    /// <summary>Follows a change of page, whether by tab or by swipe.</summary>
    public void SelectBtn(int index)
    {
        lastIndex = index;
        for (int tab = 0; tab < Tabs.Length; tab++) Tabs[tab].Show(selected: tab == index);
    }

    /// <summary>
    /// A swipe sets up the page that it turns to, as a tab does: the top bar would otherwise stay over the other
    /// pages, and the fish shop would show the balance of the map's start.
    /// </summary>
    public void Swiped(int from, int to)
    {
        if (to != from) hideother(to);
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
