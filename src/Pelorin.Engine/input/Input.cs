namespace Pelorin.Engine;

/// <summary>The pointer in one frame.</summary>
/// <param name="Position">In the logical <see cref="Screen"/>'s pixels, y up.</param>
/// <param name="Pressed">It went down in this frame.</param>
/// <param name="Held">It is down, also in the frame in which it went down.</param>
/// <param name="Released">It came up in this frame.</param>
public readonly record struct PointerState(Vector2 Position, bool Pressed, bool Held, bool Released)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);
}

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>The pointer, whatever it is on.</summary>
    public static PointerState Pointer => Stage.Current.Input.Pointer;

    /// <summary>The pointer as the board sees it: a press that a <see cref="PressArea"/> took does not show.</summary>
    public static PointerState FreePointer =>
        Stage.Current.PointerRouter.PressWasTaken ? new PointerState(Pointer.Position, false, false, false) : Pointer;

    public static bool AnyKeyPressed => Stage.Current.Input.AnyWasPressed;

    /// <summary>
    /// Whether a key went down in this frame. While a text field has the keyboard, only the back key does.
    /// </summary>
    public static bool KeyPressed(Key key) => Stage.Current.Input.WasPressed(key);
}
