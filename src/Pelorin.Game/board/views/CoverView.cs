namespace Pelorin.Game;

static class CoverView
{
    public static Node Build() => FittingViews.Pictured(picture => new TopObj { Img = picture });

    /// <summary>
    /// What a colour lock adds to its cell: its region's edges along the top and the left, and a badge with a
    /// counter.
    /// </summary>
    public static Node Lock(string colour, int badgePicture, Vector2 badgeOffset)
    {
        var root = new Node("Lock");
        var tint = colour switch { "B" => "yellow", "C" => "blue", "D" => "green", _ => "red" };
        root.Picture($"covers/lock-edge-{tint}");

        // The badge overlaps the region's other cells, so it is nearer than they are.
        var badge = root.Adopt(new Node("Badge") { Position = badgeOffset, Z = -1 });
        badge.Add(new SpriteView { Sprite = MyResources.instance.GetTopImg(badgePicture) });
        root.Add(new LockBadge { Badge = badge, Counter = badge.Child("Counter", y: -0.12f).Add(new DigitCounter()) });
        return root;
    }
}
