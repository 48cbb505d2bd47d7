using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>The game's window. A process has one at a time, used from one thread.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Pelorin";
    const string IconSprite = "desktop/icon";
    const int SmallestWidth = 270, SmallestHeight = 480;

    /// <summary>Of the display's free height; the rest leaves room for the title bar.</summary>
    const float HeightShare = 0.9f;

    /// <summary>The system's own displays. Left to itself, SDL would fall back on one that nobody can see.</summary>
    const string RealDisplays = "windows,cocoa,x11,wayland";

    bool isTyping;

    Window(string drivers, Vector2? size, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new PlatformException("Pelorin found no display");
        var points = size ?? SizeForDisplay();
        Handle = SDL_CreateWindow(Title, (int)points.X, (int)points.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle == null) throw new PlatformException("Pelorin could not open its window");
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to one unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Keys go to this window.</summary>
    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool CanBeSeen => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>A window on the display, hidden until <see cref="Show"/>.</summary>
    /// <param name="size">Null makes it as tall as fits.</param>
    public static Window Open(Vector2? size = null)
    {
        var window = new Window(
            RealDisplays, size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        return window;
    }

    /// <summary>A window that needs no display, for taking pictures.</summary>
    public static Window Offscreen(Vector2 size) => new("offscreen", size, 0);

    public static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address)) Log.Error($"{address} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Asks the game to end as when the player closes the window. Any thread may ask.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Shows a message in a box of the system's, where there is a display for one.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, null);

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(string dataFolder)
    {
        var icon = PackedPicture.AllIn(dataFolder).First(picture => picture.Name == IconSprite);
        var copy = icon.Copies[0];
        byte[] pixels = new byte[copy.ByteCount];
        icon.Read(dataFolder, copy, pixels);
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(copy.OuterWidth, copy.OuterHeight,
                AtlasPage.Format, (nint)start, copy.OuterWidth * PictureCopy.BytesPerPixel);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Turns the delivery of typed text, and with it any input method, on or off.</summary>
    public void SetTyping(bool typing)
    {
        if (typing == isTyping) return;
        isTyping = typing;
        if (typing) SDL_StartTextInput(Handle);
        else SDL_StopTextInput(Handle);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static Vector2 SizeForDisplay()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)) return Screen.Size / 2;
        return Vector2.Round(Screen.Size * Math.Min(free.h * HeightShare / Screen.Size.Y, free.w / Screen.Size.X));
    }
}
