using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Draws the engine's frames into a window, in a few batches with one premultiplied blend.</summary>
public sealed unsafe partial class Renderer : IRenderer, IDisposable
{
    /// <summary>
    /// Plain quads of more window pixels than this are worth a batch of their own that samples nothing.
    /// </summary>
    const float LargePlainArea = 200 * 200;

    const float Invisible = 0.5f / byte.MaxValue;

    static readonly Colour DeepSea = Colour.Hex(0x0A3680);

    readonly SDL_Renderer* device;

    /// <summary>Whether the device blends only straight alpha, which a picture of layers cannot stand in for.</summary>
    readonly bool isSoftware;
    readonly Atlas atlas;
    readonly SpritePixels sprites;
    readonly TextPixels texts;
    readonly ScenePainter painter;
    readonly QuadBatches batches;
    readonly StillBackdrop backdrop;
    readonly StillOverlay overlay;
    readonly CappedFrame frame;

    /// <summary>The logical screen fitted into the frame as it is drawn, before it is scaled up to the window.</summary>
    Viewport drawn = new(Screen.Size);

    /// <summary>What the last frame drawn depended on besides its quads; null when the next must be drawn.</summary>
    (Vector2 Window, long Additions, long Backdrops)? lastDrawn;

    public Renderer(Window window, string dataFolder, Typesetter typesetter)
    {
        device = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (device == null) throw new PlatformException("Nothing can draw in the window");
        isSoftware = DeviceName == SoftwareDevice.Name;
        batches = new QuadBatches(isSoftware);
        atlas = new Atlas(device, isSoftware);
        sprites = new SpritePixels(dataFolder, atlas);
        texts = new TextPixels(typesetter, atlas);
        painter = new ScenePainter(this);
        backdrop = new StillBackdrop(device);
        overlay = new StillOverlay(device);
        frame = new CappedFrame(device, SoftwareRasteriser.Draws(DeviceName));
    }

    /// <summary>The logical screen fitted into the window, whose pixels input and captures are in.</summary>
    public Viewport Viewport { get; private set; } = new(Screen.Size);

    public Rect Visible => drawn.Visible;

    /// <summary>The size at which frames are drawn, before they are scaled up to the window.</summary>
    public Vector2 DrawnSize => drawn.Size;

    public string DeviceName => SDL_GetRendererName(device) ?? "";

    /// <summary>
    /// How many pixels of the frame as drawn the quads of the frame painted last cover: without a graphics card a frame
    /// costs about that.
    /// </summary>
    public double PixelsCovered { get; private set; }

    /// <summary>The memory that the pictures and texts loaded so far take on the device.</summary>
    internal long PictureBytes => atlas.Bytes;

    /// <summary>How many times drawing has waited for a sprite's copy to load.</summary>
    internal int SpriteLoadsWaitedFor => sprites.LoadsWaitedFor;

    /// <summary>
    /// Whether the screen is at rest, so that what lies over its moving scenery may be drawn from a still picture.
    /// </summary>
    public bool AtRest { get; set; }

    /// <summary>Whether the frame drawn last was laid together from still pictures of what lies over it.</summary>
    internal bool DrewFromStillPictures { get; private set; }

    /// <summary>Makes <see cref="Present"/> wait for the display, where the device can.</summary>
    public void SyncToDisplay() => SDL_SetRenderVSync(device, 1);

    /// <summary>Draws the current stage. The frame stays hidden until it is presented.</summary>
    public void Render()
    {
        Paint();
        Submit();
    }

    /// <summary>
    /// Draws the current stage, unless it would look just as the frame drawn last, which the window then still shows.
    /// Without a graphics card nearly all of a frame's cost is in the drawing that this saves.
    /// </summary>
    /// <returns>Whether there is a new frame to present.</returns>
    public bool RenderIfChanged()
    {
        Paint();
        if (lastDrawn == (Viewport.Size, atlas.Additions, backdrop.Drawings) && batches.RepeatsLast)
        {
            batches.Discard();
            return false;
        }

        Submit();
        return true;
    }

    /// <summary>
    /// Goes through the current stage as drawing it would, and draws nothing: the pictures and texts that it needs are
    /// loaded for the frame to come, and that frame is drawn in full.
    /// </summary>
    public void LoadAhead()
    {
        Paint();
        batches.Discard();
        DrawAnew();
    }

    /// <summary>Has the next frame drawn in full, as when the window has lost its pixels.</summary>
    public void DrawAnew() => lastDrawn = null;

    public void Present() => SDL_RenderPresent(device);

    void Paint()
    {
        int width, height;
        SDL_GetRenderOutputSize(device, &width, &height);
        Viewport = new Viewport(Vector2.Max(new Vector2(width, height), Vector2.One));
        drawn = new Viewport(frame.Size(Viewport));
        atlas.BeginFrame(drawn.Size);
        sprites.LoadDeferred();
        texts.BeginFrame(drawn.DesignScale);
        backdrop.BeginFrame();
        Clip(Visible);
        PixelsCovered = 0;
        painter.Paint();
    }

    void Submit()
    {
        frame.Begin(drawn.Size, Viewport.Size);
        SDL_SetRenderDrawColorFloat(device, DeepSea.R, DeepSea.G, DeepSea.B, 1);
        SDL_RenderClear(device);
        DrewFromStillPictures = !isSoftware && AtRest && overlay.Draw(batches, drawn.Size);
        if (DrewFromStillPictures) batches.KeepAsLast();
        else batches.Submit(device);
        frame.End();
        lastDrawn = (Viewport.Size, atlas.Additions, backdrop.Drawings);
    }

    /// <summary>The frame that was rendered last and not yet presented.</summary>
    public SKImage Capture() => FrameReader.Read(device);

    /// <summary>Has every picture loaded afresh, after the device lost its textures.</summary>
    public void ForgetTextures()
    {
        atlas.Dispose();
        backdrop.Dispose();
        overlay.Dispose();
        frame.Dispose();
        DrawAnew();
    }

    public void Dispose()
    {
        atlas.Dispose();
        backdrop.Dispose();
        overlay.Dispose();
        frame.Dispose();
        SDL_DestroyRenderer(device);
    }
}
