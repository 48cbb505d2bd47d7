namespace Pelorin.Game;

// Labels shrink to their width. Follow a call with Localised() where the text is a key.
public static partial class Kit
{
    /// <summary>A line of text on a card.</summary>
    public static Label Text(
        this Node parent, string text, float x, float y, float size, float width = 0, Colour? colour = null) =>
        parent.Box("Text", x, y, width, 0)
            .Add(new Label { Text = text, FontSize = size, Colour = colour ?? Inks.Brown });

    /// <summary>A line of white, outlined text, to be read over a picture.</summary>
    public static Label OutlinedText(
        this Node parent, string text, float x, float y, float size, float width = 0, Colour? outline = null)
    {
        var label = parent.Text(text, x, y, size, width, Colour.White);
        label.Outline = outline ?? Inks.Navy;
        label.OutlineWidth = MathF.Round(1 + size * 0.075f, 1);
        return label;
    }

    /// <summary>Text on a card that wraps within a box.</summary>
    public static Label Paragraph(
        this Node parent, string text, float x, float y, float width, float height, float size = 36) =>
        parent.Box("Paragraph", x, y, width, height)
            .Add(new Label { Text = text, FontSize = size, Colour = Inks.Brown, Wraps = true });

    /// <summary>Shows a number at once, ending any count.</summary>
    public static void ShowNumber(this Label label, int number)
    {
        label.Node.StopTweens();
        label.Text = number.Text();
    }

    /// <summary>Counts from the number that a label shows to another.</summary>
    public static void CountTo(this Label label, int number, float seconds)
    {
        label.Node.StopTweens();
        label.Node.TweenCount(label.Text.ToInt(), number, seconds, shown => label.Text = shown.Text());
    }

    /// <summary>The translated text of a button of a given tone and size.</summary>
    public static Label Caption(this Node parent, string key, Tone tone, Vector2 plate) =>
        parent.PlateText(key, tone, plate).Localised();

    // A plate's face sits a little above its middle, over the dark lip.
    static Label PlateText(this Node parent, string text, Tone tone, Vector2 plate, float fontShare = 0.44f) => parent
        .OutlinedText(
            text, 0, plate.Y * 0.05f, plate.Y * fontShare, width: plate.X - plate.Y * 0.42f, outline: tone.Outline())
        .Named("Caption");
}
