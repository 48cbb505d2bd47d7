namespace Pelorin.Game;

/// <summary>The buttons and widgets of the map's features.</summary>
static class MapFeatureViews
{
    /// <param name="controls">On the level path's page; it fades when a fish or a backdrop has the stage.</param>
    public static void Add(LevelSceneUI map, Node controls)
    {
        map.redPoint_SignObj = controls.MapButton("features/sign-in", MapPlaces.SignIn, map.ClickSignUI).RedDot();
        map.freeObj = controls.MapButton("features/free-gift", MapPlaces.FreeRewards, map.ClickFreeUI);
        controls.MapButton("features/crown", MapPlaces.Crown, map.ClickCrownUI);

        // The catfish has nothing to say once it has woken, and swims off.
        if (UserData.DB_PassLevel < UserData.CatOpenLevel())
            controls.MapButton("features/cat", MapPlaces.Cat, map.ClickCat);

        ChestWidgetViews.Star(controls.WidgetAt(MapPlaces.StarChest));
        ChestWidgetViews.Level(controls.WidgetAt(MapPlaces.LevelChest));
        ChestWidgetViews.Key(controls.WidgetAt(MapPlaces.KeyChest));
        PiggyBankViews.Icon(controls.WidgetAt(MapPlaces.PiggyBank));
        OfferViews.Icons(controls.WidgetAt(MapPlaces.TimedOffer));
        controls.MapButton("features/trophy", MapPlaces.Leaderboard, PhbUI.ClickInPhb);
    }
}
