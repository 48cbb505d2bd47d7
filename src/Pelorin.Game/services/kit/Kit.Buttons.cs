namespace Pelorin.Game;

public static partial class Kit
{
    /// <summary>Makes an object with a size into a button with the button feel.</summary>
    public static Button Pressable(this Node node, Action? onClick = null)
    {
        var button = node.Add(new Button(onClick));
        node.Add(new BtClickAnim());
        return button;
    }

    /// <summary>A button, named after its key, with translated text and perhaps an icon before it.</summary>
    /// <param name="key">"" leaves the <see cref="CaptionOf">caption</see> to be set later, as a price is.</param>
    public static Button TextButton(
        this Node parent, string key, float x, float y, Tone tone, Action? onClick = null,
        float width = 340, float height = 110, string? icon = null)
    {
        var plate = parent.Plate(tone, x, y, width, height).Named(key).Node;
        var caption = key == "" ? plate.PlateText("", tone, plate.Size) : plate.Caption(key, tone, plate.Size);
        if (icon is not null)
        {
            float room = height * 0.62f;
            plate.Icon(icon, room * 0.85f - width / 2, height * 0.05f, room).Named("Icon");
            caption.Node.X = room / 2;
            caption.Node.Width -= room * 1.1f;
        }

        return plate.Pressable(onClick);
    }

    /// <summary>A square button, named after its icon.</summary>
    public static Button IconButton(
        this Node parent, string icon, float x, float y, Tone tone, Action? onClick = null, float size = 92)
    {
        var plate = parent.Plate(tone, x, y, size, size).Named(icon).Node;
        plate.Icon(icon, 0, size * 0.05f, size * 0.62f).Named("Icon");
        return plate.Pressable(onClick);
    }

    /// <summary>An icon button with its translated name below it, and a mark that crosses it out.</summary>
    public static (Button Button, Node OffMark) Switch(this Node parent, string icon, string key, float x, float y)
    {
        parent.Text(key, x, y - 112, 32, width: 210).Localised();
        var button = parent.IconButton(icon, x, y, Tone.Blue, size: 136);
        return (button, button.Node.Icon("icons/off", 0, 4, 112).Node);
    }

    public static Button CloseButton(this Node parent, float x, float y, Action? onClick = null) =>
        parent.IconButton("icons/cross", x, y, Tone.Red, onClick, size: 82).Named("Close");

    /// <summary>Has a button pulse while it waits.</summary>
    public static Button Pulsing(this Button button)
    {
        button.Node.Require<BtClickAnim>().orHx = true;
        return button;
    }

    public static Label CaptionOf(this Button button) => button.Node.Find("Caption")!.Require<Label>();
}
