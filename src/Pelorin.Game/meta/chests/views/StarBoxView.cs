/*
 * Builds the star chest's picture, its bar and a count that starts blank, then ties them to a
 * StarBox whose whole area takes presses.
 */
namespace Pelorin.Game;

static class StarBoxView
{
    public static StarBox Build(Node parent, float x, float y)
    {
        var root = parent.Box("StarBox", x, y, 180, 180);
        var chest = root.Picture("hud/star-chest", y: 16).Node;
        var fill = root.Bar(0, -66, 160, 40);
        return root.Add(new StarBox
        {
            targetTr = chest, fillImg = fill, countText = root.OutlinedText("", 0, -66, 26), openBt = root.Pressable(),
        });
    }
}
