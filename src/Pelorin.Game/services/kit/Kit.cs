namespace Pelorin.Game;

/// <summary>
/// The widgets that all screens share. Each call adds one to a parent on a canvas, centred on (x, y).
/// </summary>
public static partial class Kit
{
    // Wider and taller than any window shows.
    const float CurtainSize = 20_000;

    /// <summary>A cream card with a gold rim.</summary>
    public static Node Card(this Node parent, float x, float y, float width, float height) =>
        parent.Shadowed("ui/card", x, y, width, height, margin: 20);

    /// <summary>A card with a thinner rim and tighter corners, for the HUD and for tiles.</summary>
    public static Node SmallCard(this Node parent, float x, float y, float width, float height) =>
        parent.Shadowed("ui/small-card", x, y, width, height, margin: 12);

    /// <summary>A sunken area that groups things on a card.</summary>
    public static Node Inset(this Node parent, float x, float y, float width, float height) =>
        parent.Image("ui/inset", x, y, width, height).Node;

    public static Node ListRow(
        this Node parent, float x, float y, float width, float height, bool highlighted = false) =>
        parent.Image(highlighted ? "ui/row-lit" : "ui/row", x, y, width, height).Node;

    /// <summary>The glossy face of a button or a ribbon.</summary>
    public static Image Plate(this Node parent, Tone tone, float x, float y, float width, float height) =>
        parent.Image("ui/plate-" + tone.ToString().ToLowerInvariant(), x, y, width, height);

    /// <summary>
    /// A title on a plate. Its label is not translated unless the caller has it <see cref="Texts.Localised"/>.
    /// </summary>
    public static Label Ribbon(
        this Node parent, string text, float x, float y, float width, float height = 108, Tone tone = Tone.Red) =>
        parent.Plate(tone, x, y, width, height).Node.PlateText(text, tone, new Vector2(width, height), fontShare: 0.5f);

    /// <summary>A round socket for a booster or a reward.</summary>
    public static Image Slot(this Node parent, float x, float y, float size, bool lit = false) =>
        parent.Icon(lit ? "ui/slot-lit" : "ui/slot", x, y, size);

    /// <summary>A red dot with a number or a mark in it. The label's parent is the whole badge.</summary>
    public static Label Badge(this Node parent, string text, float x, float y, float size = 48) => parent
        .Icon("ui/badge", x, y, size).Node
        .OutlinedText(text, 0, 0, size * 0.6f, width: size * 0.84f, outline: Tone.Red.Outline());

    /// <summary>
    /// An amount in a dark pill, with its icon over the left end. The label's parent is the whole counter.
    /// </summary>
    public static Label Counter(this Node parent, string icon, float x, float y, float width, float height = 56)
    {
        var pill = parent.Image("ui/trough", x, y, width, height).Node;
        pill.Icon(icon, height * 0.3f - width / 2, 0, height * 1.35f).Named("Icon");
        return pill.OutlinedText("", height * 0.36f, 0, height * 0.58f, width: width - height * 1.2f);
    }

    /// <summary>
    /// A progress bar; answers the image whose <see cref="Image.Fill"/> shows the progress. Its parent is the whole
    /// bar.
    /// </summary>
    public static Image Bar(this Node parent, float x, float y, float width, float height = 36) =>
        parent.Image("ui/trough", x, y, width, height).Node.Image("ui/bar-fill", 0, 0, width - 10, height - 10);

    /// <summary>An empty object that covers the whole window, whatever its shape.</summary>
    public static Node Curtain(this Node parent, string name) =>
        parent.Adopt(new Node(name) { Size = new Vector2(CurtainSize), ReachesWindowEdges = true });

    /// <summary>Darkens all that is behind, keeps presses from it, and holds the backdrop still behind it.</summary>
    public static Image Dimmer(this Node parent, float strength = 0.62f)
    {
        var curtain = parent.Curtain("Dimmer");
        curtain.Opacity = strength;
        curtain.Add(new PressArea());
        curtain.Add(new SceneryHold());
        return curtain.Add(new Image { IsPlain = true, Colour = Colour.Hex(0x04123A) });
    }

    /// <summary>
    /// An object of the given size, with a picture that is larger by the margin that its shadow needs.
    /// </summary>
    static Node Shadowed(this Node parent, string picture, float x, float y, float width, float height, float margin)
    {
        var box = parent.Box("Card", x, y, width, height);
        box.Image(picture, 0, 0, width + 2 * margin, height + 2 * margin);
        return box;
    }
}
