namespace Pelorin.Game;

/// <summary>The star chest's popup.</summary>
public sealed class StarBoxPanel : BoxPanelBase
{
    public static StarBoxPanel? instance;

    protected override string Placement => Placements.StarChest;

    protected override void Init()
    {
        instance = this;
        int stars = UserData.DB_ZynStarBoxCount, goal = StarBox.openStarCount;
        if (stars >= goal) ShowOpenPanel();
        else ShowFillPanel("Collect * stars to open!", goal - stars, (float)stars / goal);
    }

    protected override ChestPrize Draw(string slot) => DataStarBox.Instance.Draw(slot);

    protected override void Empty() => UserData.DB_ZynStarBoxCount = 0;

    protected override void OnClosing()
    {
        StarBox.instance.OrNull()?.Refresh();

        // The win screen made way for this popup, so the way on to the next level is from here.
        if (Transition.currentSceneType == SceneType.OrvaneGame) MyUiManager.action.OpenUI<PlayPanel>();
    }
}
