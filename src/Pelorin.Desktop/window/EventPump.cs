/*
 * Drains SDL's event queue into the stage's input, and tracks whether the player is away. GameLoop
 * calls Pump on each pass and then reads IsAway, which sends it into a pause that lasts until an
 * event handled here clears it. Input is also gathered into a flag that TakeInput hands to
 * Drowsiness, which decides how often to draw.
 */
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Passes the window's events on to the game.</summary>
sealed unsafe class EventPump(Window window, Renderer renderer, Stage stage)
{
    /// <summary>Whether the player has turned to another window, or put this one out of sight.</summary>
    public bool IsAway { get; private set; }

    /// <summary>
    /// Gathers over any number of Pump calls until TakeInput clears it, so input from a pass that
    /// ran no step still counts at the next one that does.
    /// </summary>
    bool hadInput;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Follows the queue, so that a press which starts or ends typing switches text input in
        // the same pass. SetTyping returns at once when nothing has changed.
        window.SetTyping(stage.Input.IsTyping);
    }

    /// <summary>Whether the player has done anything since the last call.</summary>
    public bool TakeInput()
    {
        bool had = hadInput;
        hadInput = false;
        return had;
    }

    /// <summary>
    /// Given null, SDL waits but leaves the event in its queue, so the Pump that follows still
    /// handles it.
    /// </summary>
    public static void SleepUntilEvent() => SDL_WaitEvent(null);

    void Handle(SDL_Event happened)
    {
        // Covers more than the cases below pass on: other mouse buttons and unmapped keys count as
        // input too.
        hadInput |= happened.Type is SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
            or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP or SDL_EventType.SDL_EVENT_TEXT_INPUT;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (!IsAway) stage.Input.PointerMove(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press proves that the player is back, and the stage must leave its pause
                // before it gets the press.
                SetAway(false);
                stage.Input.PointerDown(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Passed on even while away, so that a press begun before the focus went still
                // finds its end.
                stage.Input.PointerUp(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !IsAway:
                stage.Input.Wheel(OnScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                SetAway(false);
                // Holding a key sends repeats. Only Backspace lets them through, so that holding
                // it goes on deleting.
                if (!happened.key.repeat || key == Key.Backspace) stage.Input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                SetAway(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetAway(false);
                break;

            // Some desktops leave the focus on a window that they minimise, and so never give it back.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when window.HasFocus:
                SetAway(false);
                break;
            // Reached only without focus, since the case above takes the event otherwise.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                renderer.DrawAnew();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                renderer.ForgetTextures();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Quit();
                break;
        }
    }

    void SetAway(bool away)
    {
        // Losing focus and being minimised can arrive as two events; comparing first tells the
        // stage of one pause.
        if (away != IsAway) stage.SetAppPaused(away);
        IsAway = away;
    }

    /// <summary>
    /// Events come in window units, the viewport works in pixels: at a density of 2, (100, 50)
    /// becomes (200, 100) before ToScreen.
    /// </summary>
    Vector2 OnScreen(float x, float y) => renderer.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Letters and digits map by distance, C being Key.A + 2, so Key must keep both runs unbroken
    /// and in order.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        _ => null,
    };
}
