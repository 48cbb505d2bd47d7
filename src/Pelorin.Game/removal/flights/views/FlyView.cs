/*
 * Builds the flight layer and the nodes that FlyGeneration launches into it. Each factory returns
 * a root without a position, which Launch places and adopts into the layer; the flight's tweens
 * then move that root, and the pictures follow as its children.
 */
namespace Pelorin.Game;

/// <summary>The flight layer and the things that fly in it.</summary>
static class FlyView
{
    /// <summary>Larger pictures, such as an otter of nine cells, shrink to this size as they set off.</summary>
    const float LargestItem = 110;

    /// <summary>
    /// Separate from FlyGeneration's constant of the same name, which times the final shrink to
    /// nothing.
    /// </summary>
    const float ShrinkSeconds = 0.9f;

    static readonly Colour Gold = Colour.Hex(0xffe27a);

    static readonly ParticleStyle Glitter = new()
    {
        Pictures = ["fx/twinkle", "fx/star"],
        Colours = [Gold, Colour.White],
        Rate = 120,
        Life = (0.12f, 0.3f),
        Area = new(30),
        Size = (16, 34),
        Growth = 0.2f,
    };

    public static Node Build() =>
        new Node("Flights") { Order = SortingOrder.Flights, ReachesWindowEdges = true }.Add(new FlyGeneration()).Node;

    public static Node Item(Sprite picture)
    {
        var root = new Node("Flight");
        // The longer side decides: 220 by 330 gives 110 / 330, a third, while 80 by 60 would give
        // 1.375 and is held at 1, so small pictures are not enlarged.
        var fit = Math.Min(1, LargestItem / Math.Max(picture.Size.X, picture.Size.Y));
        var image = root.Child("Img").Add(new SpriteView { Sprite = picture }).Node;
        // Scales the child rather than the root, whose own scale FlyFeed tweens to 0 on arrival.
        if (fit < 1) image.TweenScale(fit, ShrinkSeconds).Eased(Ease.InSine);
        return root;
    }

    public static Node AddShadow(Node item, Sprite shadow)
    {
        // Added after the item's picture, so it has to be sent behind it. Wobble slides the
        // returned node out and back.
        var node = item.Child("Img2").Add(new SpriteView { Sprite = shadow }).Node;
        node.SendToBack();
        return node;
    }

    public static Node Coin()
    {
        var root = new Node("Coin");
        root.Icon("icons/coin", 0, 0, 58);
        return root;
    }

    /// <summary>A spare move on its way to the board.</summary>
    public static Node Comet()
    {
        var root = new Node("Comet");
        // The trail goes from a thin, transparent gold to a wide, opaque one.
        root.Add(new Trail
        {
            Sprite = Assets.Sprite("fx/beam"),
            Blend = Blend.Glow,
            Seconds = 0.12f,
            StartWidth = 6,
            EndWidth = 70,
            StartColour = Gold.WithAlpha(0),
            EndColour = Gold,
        });
        root.Add(new TrailingParticles(Glitter));
        root.Picture("fx/glow").Tinted(Gold).Blend = Blend.Glow;
        root.Picture("hud/star-lit");
        return root;
    }
}
