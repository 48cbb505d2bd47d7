namespace Pelorin.Engine;

/// <summary>
/// Takes the presses within its object's size, on a canvas or in the world, and keeps them from all behind it.
/// </summary>
public class PressArea : Component
{
    public event Action? Pressed;

    /// <summary>The pointer went up, wherever it is, or the press became the drag of a scroll view.</summary>
    public event Action? Released;

    /// <summary>The pointer went down and came up on this area.</summary>
    public event Action? Clicked;

    /// <summary>False still keeps presses from what is behind, but ignores them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The middle of the area, in screen pixels.</summary>
    public Vector2 ScreenCentre => Screen.ToScreen(Node.ToWorld(Node.Area.Centre * Node.PixelSize));

    /// <summary>The area that a press at a screen position would reach.</summary>
    public static PressArea? At(Vector2 screen) => Stage.Current.PointerRouter.AreaAt(screen);

    internal virtual void Press() => Raise(Pressed);

    internal void Release() => Raise(Released);

    internal void Click() => Raise(Clicked);

    void Raise(Action? listeners)
    {
        if (Interactable && IsLive) Log.Guard(listeners);
    }
}

/// <summary>An area that is there to be clicked.</summary>
public sealed class Button : PressArea
{
    public Button(Action? onClick = null) => Clicked += onClick;
}
