namespace Pelorin.Game;

/// <summary>What the popups around a level share.</summary>
static class PopupParts
{
    public static readonly ParticleStyle Sparkles = new()
    {
        Pictures = ["fx/twinkle", "fx/star"],
        Colours = [Colour.Hex(0xffd23a), Colour.White],
        Count = 18,
        Life = (0.5f, 0.9f),
        Direction = (0, 360),
        Speed = (200, 420),
        Drag = 3,
        Size = (18, 36),
        Spin = (-200, 200),
        FadeOut = 0.4f,
    };

    /// <summary>Slowly turning golden rays, to stand behind a prize on a card.</summary>
    public static Node Halo(Node parent, float x, float y) => parent.Rig("popups/halo", x, y).Node;

    /// <summary>A prize that floats in a halo; its picture may be given later.</summary>
    public static Image Prize(Node parent, string? picture, float y, float size = 200)
    {
        Halo(parent, 0, y);
        var image = parent.Icon(picture, 0, y, size);
        image.Node.Add(new ClipPlayer("bob"));
        return image;
    }

    /// <summary>A green dot that says that more can be bought.</summary>
    public static Node PlusMark(Node parent, float x, float y, float size)
    {
        var dot = parent.Icon("popups/green-dot", x, y, size).Node;
        dot.Icon("icons/plus", 0, 0, size * 0.6f);
        return dot;
    }
}
