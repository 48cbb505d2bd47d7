namespace Pelorin.Game;

// PENDING: the chests, the crown, the cat, the leaderboard, the piggy bank and the timed offer.
/// <summary>The buttons and widgets of the map's features.</summary>
static class MapFeatureViews
{
    /// <param name="controls">On the level path's page; it fades when a fish or a backdrop has the stage.</param>
    public static void Add(LevelSceneUI map, Node controls)
    {
        map.redPoint_SignObj = controls.MapButton("features/sign-in", MapPlaces.SignIn, map.ClickSignUI).RedDot();
        map.freeObj = controls.MapButton("features/free-gift", MapPlaces.FreeRewards, map.ClickFreeUI);
    }
}
