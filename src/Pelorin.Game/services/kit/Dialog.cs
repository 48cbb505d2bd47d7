namespace Pelorin.Game;

/// <summary>
/// The frame of a panel's template: a card with a ribbon title and a close button, over a dimmed scene.
/// </summary>
public sealed class Dialog
{
    readonly Image dimmer;

    /// <param name="title">A key to translate, or "" for a title that the panel sets.</param>
    /// <param name="y">How far the card's middle is above the screen's.</param>
    public Dialog(string title, float width, float height, float y = 0, bool closable = true)
    {
        dimmer = Root.Dimmer();
        Frame = Root.Child("Frame");
        Window = Frame.Card(0, y, width, height);
        Title = Window.Ribbon(title, 0, height / 2, Math.Min(430, width - 190));
        if (title != "") Title.Localised();
        if (closable) CloseButton = Window.CloseButton(width / 2 - 20, height / 2 - 20);
    }

    public Node Root { get; } = new();

    /// <summary>All that moves when the panel comes and goes; its origin is the middle of the screen.</summary>
    public Node Frame { get; }

    /// <summary>The card, whose middle is the origin of what is put on it.</summary>
    public Node Window { get; }

    public Label Title { get; }
    public Button? CloseButton { get; }

    /// <summary>Makes this the template of a panel.</summary>
    /// <param name="onClose">What the close button does, if not the panel's own closing.</param>
    public T Attach<T>(T panel, Action? onClose = null) where T : MyUIBase
    {
        (panel.bg, panel.rect) = (dimmer, Frame);
        CloseButton?.Clicked += onClose ?? panel.Close;
        return Root.Add(panel);
    }
}
