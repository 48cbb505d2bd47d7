namespace Pelorin.Game;

// The aquarium and the backdrops, as the view lays them out, and the collaborators that work them.
public sealed partial class LevelSceneUI
{
    AquariumControls aquarium = null!;
    MapBackdrops backdrops = null!;

    public required Fish Tank { get; init; }
    public required fishmanager FishView { get; init; }

    /// <summary>All that gives way to a fish in front: the page's controls, the tabs and the path.</summary>
    public required Node[] panelGroup { get; init; }

    /// <summary>The hunger hint on the feed shortcut.</summary>
    public required Node downweiyutip { get; init; }

    /// <summary>The red dot on the feeding tasks' button.</summary>
    public required Node tiphongdianrenwufish { get; init; }

    /// <summary>The three backdrops.</summary>
    public required newmapobj[] ListMapObj { get; init; }

    /// <summary>Clears the map away while a piece is revealed.</summary>
    public required StateMachine mapani { get; init; }

    /// <summary>The tip on the star tasks' button.</summary>
    public required Node TaskTip { get; init; }

    /// <summary>The fish in front.</summary>
    public FishItem? currentYuItem => aquarium.currentYuItem;

    public bool ClickYu(FishItem fish) => aquarium.ClickYu(fish);
    public bool CloseYu() => aquarium.CloseYu();

    /// <summary>Closes the view if it is open; answers whether it was, and so whether it used the back key.</summary>
    public bool CloseYu2() => aquarium.CloseYu();

    public void ClickSaleFish() => aquarium.ClickSaleFish();
    public void SaleFish() => aquarium.SaleFish();
    public void resweiyubtn() => aquarium.resweiyubtn();
    public void clickdownweiyu() => aquarium.clickdownweiyu();
    public void ClickFishrenwu() => AquariumControls.ClickFishrenwu();
    public void fishrenwuhongdianCheck() => aquarium.fishrenwuhongdianCheck();

    public void ClickOpenStarMapPanel() => OpenFromButton<StarMapPanel>();
    public void UnMap() => backdrops.UnMap();
    public void playmapani() => backdrops.playmapani();
    public void playmapaniover() => backdrops.playmapaniover();
    public void ResTaskTip() => backdrops.ResTaskTip();

    /// <summary>Builds the collaborators, once the view has handed over the parts.</summary>
    void BuildParts()
    {
        aquarium = new AquariumControls(Tank, FishView, panelGroup, downweiyutip, tiphongdianrenwufish,
            tankIsOnShow: () => lastIndex == PathPage);
        backdrops = new MapBackdrops(ListMapObj, mapani, TaskTip);
    }
}
