namespace Pelorin.Game;

// The ways into and out of the single-fish view, and the feeding buttons on the map.
public sealed partial class LevelSceneUI
{
    const float FishViewFadeSeconds = 0.3f;

    public required Fish Tank { get; init; }
    public required fishmanager FishView { get; init; }

    /// <summary>All that gives way to a fish in front: the page's controls, the tabs and the path.</summary>
    public required Node[] panelGroup { get; init; }

    /// <summary>The hunger hint on the feed shortcut.</summary>
    public required Node downweiyutip { get; init; }

    /// <summary>The red dot on the feeding tasks' button.</summary>
    public required Node tiphongdianrenwufish { get; init; }

    /// <summary>The fish in front.</summary>
    public FishItem? currentYuItem { get; private set; }

    /// <summary>Opens the view for a fish; false when another is in front, or the tank is not on show.</summary>
    public bool ClickYu(FishItem fish)
    {
        if (currentYuItem is not null || lastIndex != PathPage) return false;
        currentYuItem = fish;
        FadeFishView(shown: true);
        FishView.initFishmanager(fish);
        return true;
    }

    /// <summary>Closes the view, and lets its fish swim on; answers whether it was open and is now closing.</summary>
    public bool CloseYu()
    {
        if (currentYuItem is not { } fish || !FishView.Node.TakesPresses) return false;
        FadeFishView(shown: false).OnComplete(() =>
        {
            fish.OrNull()?.Anim();
            currentYuItem = null;
        });
        return true;
    }

    /// <summary>Closes the view if it is open; answers whether it was, and so whether it used the back key.</summary>
    public bool CloseYu2() => CloseYu();

    public void ClickSaleFish()
    {
        AudioManage.Bt();
        if (currentYuItem is { } fish) Panels.OpenUI<SaleFishWarnPanel>(fish);
    }

    /// <summary>Takes the fish in front, which has been sold, out of the tank.</summary>
    public void SaleFish()
    {
        if (currentYuItem is not { } fish) return;
        UserData.DB_FishCount(fish.Record.Species, -1, isAddSave: true);
        Tank.Remove(fish);
        CloseYu();
        resweiyubtn();
    }

    /// <summary>Refreshes the feed shortcut.</summary>
    public void resweiyubtn() => downweiyutip.Active = Tank.getweiyuyoumeiyou();

    /// <summary>The feed shortcut.</summary>
    public void clickdownweiyu()
    {
        AudioManage.Bt();
        if (Tank.getweiyuyoumeiyou()) Tank.goweiyu();
    }

    /// <summary>The feeding tasks' button.</summary>
    public void ClickFishrenwu()
    {
        AudioManage.PlayME("tidechimebutton");
        Panels.OpenUI<RenwuPanel>();
    }

    /// <summary>Refreshes the feeding tasks' red dot.</summary>
    public void fishrenwuhongdianCheck() =>
        tiphongdianrenwufish.Active = FeedingTask.All.Any(task => task.CanBeClaimed);

    Tween FadeFishView(bool shown)
    {
        foreach (var group in panelGroup) Fade(group, !shown);
        return Fade(FishView.Node, shown);

        static Tween Fade(Node group, bool shown)
        {
            group.TakesPresses = shown;
            return group.TweenOpacity(shown ? 1 : 0, FishViewFadeSeconds);
        }
    }
}
