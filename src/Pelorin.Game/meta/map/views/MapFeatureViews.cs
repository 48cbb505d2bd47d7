namespace Pelorin.Game;

/// <summary>The buttons and widgets of the map's features.</summary>
static class MapFeatureViews
{
    static LevelSceneUI Map => LevelSceneUI.instance!;

    /// <param name="controls">On the level path's page; it fades when a fish or a backdrop has the stage.</param>
    /// <returns>The sign-in's red dot and the entry to the free rewards, which the map shows and hides.</returns>
    public static (Node SignInDot, Node FreeRewards) Add(Node controls)
    {
        var signInDot = controls.MapButton("features/sign-in", MapPlaces.SignIn, () => Map.ClickSignUI()).RedDot();
        var freeRewards = controls.MapButton("features/free-gift", MapPlaces.FreeRewards, () => Map.ClickFreeUI());
        controls.MapButton("features/crown", MapPlaces.Crown, () => Map.ClickCrownUI());
        controls.MapButton("features/cat", MapPlaces.Cat, () => Map.ClickCat());

        ChestWidgetViews.Star(controls.WidgetAt(MapPlaces.StarChest));
        ChestWidgetViews.Level(controls.WidgetAt(MapPlaces.LevelChest));
        ChestWidgetViews.Key(controls.WidgetAt(MapPlaces.KeyChest));
        PiggyBankViews.Icon(controls.WidgetAt(MapPlaces.PiggyBank));
        OfferViews.Icons(controls.WidgetAt(MapPlaces.TimedOffer));
        controls.MapButton("features/trophy", MapPlaces.Leaderboard, PhbUI.ClickInPhb);
        return (signInDot, freeRewards);
    }
}
