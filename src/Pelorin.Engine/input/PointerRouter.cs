/*
 * Follows one press at a time through the pointer states of InputQueue. Press remembers the
 * topmost area under the pointer, Hold may hand the press over to a scroll view, and Release ends
 * whichever of the two has it. The fields carry the press from frame to frame, so Route has to see
 * each frame's state.
 */
namespace Pelorin.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and scrolling of the widgets under it.</summary>
sealed class PointerRouter
{
    /// <summary>How far, in screen pixels, a press moves before a scroll view takes it over.</summary>
    const float DragThreshold = 20;

    readonly SceneView<PressArea> view = new(static (node, _) => node.TakesPresses);
    PressArea? pressed;
    ScrollView? dragged;
    Vector2 pressedAt;

    /// <summary>Whether the running press, or the last, began on a widget.</summary>
    public bool PressWasTaken { get; private set; }

    public void Route(InputQueue input)
    {
        var pointer = input.Pointer;
        // Pressed is tested first because Held is also set in that frame.
        if (pointer.Pressed) Press(input, pointer.Position);
        else if (pointer.Held) Hold(pointer.Position);
        else if (pointer.Released) Release(pointer.Position);

        if (input.WheelNotches != 0) ViewAbove(AreaAt(pointer.Position), Axis.Vertical)?.Wheel(input.WheelNotches);
    }

    public PressArea? AreaAt(Vector2 screen)
    {
        var areas = view.BackToFront(Rect.Around(screen, Vector2.One));
        for (int i = areas.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref areas[i];
            // A matrix without an inverse, as at scale 0, puts the area out of reach.
            if (placed.Clip.Contains(screen)
                && Matrix3x2.Invert(placed.ToScreen, out var toLocal)
                && placed.Component.Node.Area.Contains(Vector2.Transform(screen, toLocal))) return placed.Component;
        }

        return null;
    }

    void Press(InputQueue input, Vector2 screen)
    {
        (pressed, pressedAt) = (AreaAt(screen), screen);
        PressWasTaken = pressed is not null;
        // Cleared before the area's own Press, so that a typist set there stays.
        input.Typist = null;
        ViewAbove(pressed, Axis.Vertical)?.Velocity = 0;
        pressed?.Press();
    }

    void Hold(Vector2 screen)
    {
        var moved = Vector2.Abs(screen - pressedAt);
        // A move of (18, 10) is 20.6 long and looks for a horizontal view; equal parts count as
        // vertical. Without a view on that axis the area keeps the press.
        if (pressed is not null && moved.Length() > DragThreshold
            && ViewAbove(pressed, moved.X > moved.Y ? Axis.Horizontal : Axis.Vertical) is { } scrollView)
        {
            // With pressed null from here on, letting go cannot click.
            pressed.Release();
            (pressed, dragged) = (null, scrollView);
            scrollView.BeginDrag(pressedAt);
        }

        if (dragged is { IsDragged: true }) dragged.Drag(screen);
    }

    void Release(Vector2 screen)
    {
        if (dragged is { IsDragged: true }) dragged.EndDrag(screen);
        // Settled before the area's Release runs, so that nothing it changes in the scene alters
        // the outcome.
        bool clicked = pressed is not null && AreaAt(screen) == pressed;
        pressed?.Release();
        if (clicked) pressed!.Click();
        (pressed, dragged) = (null, null);
    }

    static ScrollView? ViewAbove(PressArea? area, Axis axis)
    {
        for (var node = area?.Node; node is not null; node = node.Parent)
            if (node.Get<ScrollView>() is { IsLive: true, Interactable: true } found && found.Axis == axis)
                return found;
        return null;
    }
}
