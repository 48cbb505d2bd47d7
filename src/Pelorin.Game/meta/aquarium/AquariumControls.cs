namespace Pelorin.Game;

/// <summary>The ways into and out of the single-fish view, and the feeding buttons on the map.</summary>
/// <param name="pageControls">
/// All that gives way to a fish in front: the page's controls, the tabs and the path.
/// </param>
/// <param name="hungerHint">The hunger hint on the feed shortcut.</param>
/// <param name="tasksDot">The red dot on the feeding tasks' button.</param>
/// <param name="tankIsOnShow">Whether the level path's page, which holds the tank, is the one on show.</param>
public sealed class AquariumControls(Fish tank, fishmanager fishView, Node[] pageControls, Node hungerHint,
    Node tasksDot, Func<bool> tankIsOnShow)
{
    const float FishViewFadeSeconds = 0.3f;

    /// <summary>The fish in front.</summary>
    public FishItem? currentYuItem { get; private set; }

    /// <summary>Opens the view for a fish; false when another is in front, or the tank is not on show.</summary>
    public bool ClickYu(FishItem fish)
    {
        if (currentYuItem is not null || !tankIsOnShow()) return false;
        currentYuItem = fish;
        FadeFishView(shown: true);
        fishView.initFishmanager(fish);
        return true;
    }

    /// <summary>Closes the view, and lets its fish swim on; answers whether it was open and is now closing.</summary>
    public bool CloseYu()
    {
        if (currentYuItem is not { } fish || !fishView.Node.TakesPresses) return false;
        FadeFishView(shown: false).OnComplete(() =>
        {
            fish.OrNull()?.Anim();
            currentYuItem = null;
        });
        return true;
    }

    public void ClickSaleFish()
    {
        AudioManage.Bt();
        if (currentYuItem is { } fish) MyUiManager.action.OpenUI<SaleFishWarnPanel>(fish);
    }

    /// <summary>Takes the fish in front, which has been sold, out of the tank.</summary>
    public void SaleFish()
    {
        if (currentYuItem is not { } fish) return;
        UserData.DB_FishCount(fish.Record.Species, -1, isAddSave: true);
        tank.Remove(fish);
        CloseYu();
        resweiyubtn();
    }

    /// <summary>Refreshes the feed shortcut.</summary>
    public void resweiyubtn() => hungerHint.Active = tank.getweiyuyoumeiyou();

    /// <summary>The feed shortcut.</summary>
    public void clickdownweiyu()
    {
        AudioManage.Bt();
        if (tank.getweiyuyoumeiyou()) tank.goweiyu();
    }

    /// <summary>The feeding tasks' button.</summary>
    public static void ClickFishrenwu()
    {
        AudioManage.PlayME("tidechimebutton");
        MyUiManager.action.OpenUI<RenwuPanel>();
    }

    /// <summary>Refreshes the feeding tasks' red dot.</summary>
    public void fishrenwuhongdianCheck() => tasksDot.Active = FeedingTask.All.Any(task => task.CanBeClaimed);

    Tween FadeFishView(bool shown)
    {
        foreach (var group in pageControls) Fade(group, !shown);
        return Fade(fishView.Node, shown);

        static Tween Fade(Node group, bool shown)
        {
            group.TakesPresses = shown;
            return group.TweenOpacity(shown ? 1 : 0, FishViewFadeSeconds);
        }
    }
}
