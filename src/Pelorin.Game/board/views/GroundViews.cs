namespace Pelorin.Game;

static class GroundViews
{
    /// <summary>From the middle of a cell towards its corner, where the pieces leave a gap.</summary>
    const float BadgeOffset = 0.29f;

    public static Node Ground() => FittingViews.Pictured(picture => new DownObj { Img = picture });

    public static Node Collectable()
    {
        var root = new Node();
        var middle = root.Child("Middle");
        var otter = middle.Child("Img").Add(new SpriteView());

        // Ice and pieces hide most of the otter, so its frame is drawn over the one and its face over the other.
        var frame = middle.Image("ground/otter-frame", 0, 0, 0, 0).Node;
        (frame.Order, frame.Z) = (SortingOrder.Ground, -1);
        var badge = root.Child("Badge", -BadgeOffset, BadgeOffset).Add(new Rig("board/otter-badge"));
        badge.Node.Order = SortingOrder.CollectableMark;
        var preview = middle.Adopt(new Node("Preview") { Order = SortingOrder.CollectableMark }).Add(new SpriteView());

        root.Add(new CollectObj { Middle = middle, Img = otter, Frame = frame, Preview = preview });
        return root;
    }
}
