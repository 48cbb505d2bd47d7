/*
 * Builds the three chest widgets from one layout: a pressable face with the chest, a progress bar
 * and an "Open" plate, of which ShowProgress shows one or the other.
 */
namespace Pelorin.Game;

static class ChestWidgetViews
{
    public static StarBox Star(Node parent, float x = 0, float y = 0) => Build<StarBox>(parent, x, y, ChestRig.Star);

    public static LevelBox Level(Node parent) => Build<LevelBox>(parent, 0, 0, ChestRig.Level);

    public static KeyBox Key(Node parent) => Build<KeyBox>(parent, 0, 0, ChestRig.Key);

    static T Build<T>(Node parent, float x, float y, string chest) where T : ChestWidget, new()
    {
        var root = parent.Child("Chest", x, y);
        var face = root.MapBubble(typeof(T).Name);
        var rig = face.Node.Chest(chest, 0, 14).Scaled(0.255f);
        var (fill, count) = face.Node.TagBar();
        // The widget sits on the root and not on the face, so KeyBox can hide its face without
        // switching itself off.
        var widget = root.Add(new T
        {
            Face = face,
            Chest = rig,
            countText = count,
            fillImg = fill,
            fillObj = fill.Node.Parent!,
            openBt = face.Node.TagPlate("Open"),
        });
        face.Clicked += widget.Click;
        return widget;
    }
}
