namespace Pelorin.Game;

/// <summary>The star chest's widget, on the map and on the win screen.</summary>
public sealed class StarBox : ChestWidget
{
    public const int openStarCount = 20;

    public static StarBox? instance;

    public override void Refresh() => ShowProgress(UserData.DB_ZynStarBoxCount, openStarCount, fillSeconds: 0.2f);

    protected override void Awake() => instance = this;

    protected override void OpenPopup() => MyUiManager.action.OpenUI<StarBoxPanel>();
}
