using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Draws the engine's frames into a window, in a few batches with one premultiplied blend.</summary>
public sealed unsafe class Renderer : IRenderer, IDisposable
{
    /// <summary>
    /// Plain quads of more window pixels than this are worth a batch of their own that samples nothing.
    /// </summary>
    const float LargePlainArea = 200 * 200;

    const float Invisible = 0.5f / byte.MaxValue;

    static readonly Colour DeepSea = Colour.Hex(0x0A3680);

    readonly SDL_Renderer* device;
    readonly Atlas atlas;
    readonly SpritePixels sprites;
    readonly TextPixels texts;
    readonly ScenePainter painter;
    readonly QuadBatches batches;

    public Renderer(Window window, string dataFolder, Typesetter typesetter)
    {
        device = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (device == null) throw new PlatformException("Nothing can draw in the window");
        bool isSoftware = DeviceName == SoftwareDevice.Name;
        batches = new QuadBatches(isSoftware);
        atlas = new Atlas(device, isSoftware);
        sprites = new SpritePixels(dataFolder, atlas);
        texts = new TextPixels(typesetter, atlas);
        painter = new ScenePainter(this);
    }

    public Viewport Viewport { get; private set; } = new(Screen.Size);
    public Rect Visible => Viewport.Visible;
    public string DeviceName => SDL_GetRendererName(device) ?? "";

    /// <summary>The memory that the pictures and texts loaded so far take on the device.</summary>
    internal long PictureBytes => atlas.Bytes;

    /// <summary>Makes <see cref="Present"/> wait for the display, where the device can.</summary>
    public void SyncToDisplay() => SDL_SetRenderVSync(device, 1);

    /// <summary>Draws the current stage. The frame stays hidden until it is presented.</summary>
    public void Render()
    {
        int width, height;
        SDL_GetRenderOutputSize(device, &width, &height);
        Viewport = new Viewport(Vector2.Max(new Vector2(width, height), Vector2.One));
        atlas.BeginFrame(Viewport.Size);
        texts.BeginFrame(Viewport.DesignScale);
        Clip(Visible);
        painter.Paint();
        SDL_SetRenderDrawColorFloat(device, DeepSea.R, DeepSea.G, DeepSea.B, 1);
        SDL_RenderClear(device);
        batches.Submit(device);
    }

    public void Present() => SDL_RenderPresent(device);

    /// <summary>The frame that was rendered last and not yet presented.</summary>
    public SKImage Capture()
    {
        var frame = SDL_RenderReadPixels(device, null);
        if (frame == null) throw new PlatformException("The frame could not be read back");
        var plain = SDL_ConvertSurface(frame, AtlasPage.Format);
        var format = new SKImageInfo(plain->w, plain->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var image = SKImage.FromPixelCopy(format, plain->pixels, plain->pitch);
        SDL_DestroySurface(plain);
        SDL_DestroySurface(frame);
        return image;
    }

    /// <summary>Has every picture loaded afresh, after the device lost its textures.</summary>
    public void ForgetTextures() => atlas.Dispose();

    public void Clip(Rect area) => batches.Clip = area.IsEmpty
        ? default
        : Viewport.ToWindow(new Quad(area, Matrix3x2.Identity)).Bounds.Intersect(new Rect(default, Viewport.Size));

    public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
    {
        if (left.A < Invisible && right.A < Invisible) return;
        var corners = Viewport.ToWindow(quad);
        var shown = corners.Bounds.Intersect(batches.Clip);
        if (shown.IsEmpty) return;
        var slot = sprite is null ? PlainSlot(shown.Size) : sprites.Slot(sprite, Density(sprite, part, corners));
        if (sprite is null || slot.IsLoaded) Add(slot, part, corners, Tint(left, blend), Tint(right, blend));
    }

    public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity)
    {
        float scale = Viewport.Scale * Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        if (opacity < Invisible || scale <= 0) return;
        var text = texts.Find(block);
        if (Viewport.ToWindow(new Quad(text.Layout.Bounds, toScreen)).Bounds.Intersect(batches.Clip).IsEmpty) return;
        var (slot, area, density) = texts.Picture(text, scale);
        var corners = Viewport.ToWindow(new Quad(area, toScreen));
        bool matchesPixels = toScreen.M12 == 0 && Math.Abs(scale / density - 1) < 0.002f;
        var tint = Tint(Colour.White.WithAlpha(opacity), Blend.Normal);
        Add(slot, Rect.Unit, matchesPixels ? OnWholePixels(corners) : corners, tint, tint);
    }

    public void Dispose()
    {
        atlas.Dispose();
        SDL_DestroyRenderer(device);
    }

    void Add(in AtlasSlot slot, Rect part, in Quad corners, Vector4 left, Vector4 right)
    {
        slot.Page?.LastDrawnFrame = atlas.Frame;
        batches.Add(slot, part, corners, left, right);
    }

    AtlasSlot PlainSlot(Vector2 size) =>
        size.X * size.Y > LargePlainArea ? default : batches.CurrentPage?.White ?? default;

    float Density(Sprite sprite, Rect part, in Quad corners)
    {
        // The slices of one picture stretch differently, yet must come from one copy to meet without a seam.
        if (sprite.Border != default) return Viewport.DesignScale;
        var drawn = new Vector2(
            Vector2.Distance(corners.BottomLeft, corners.BottomRight),
            Vector2.Distance(corners.BottomLeft, corners.TopLeft));
        var density = drawn / Vector2.Abs(part.Size * sprite.Size);
        return Math.Max(density.X, density.Y);
    }

    static Vector4 Tint(Colour colour, Blend blend)
    {
        var straight = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        return new Vector4(straight.AsVector3() * straight.W, blend == Blend.Glow ? 0 : straight.W);
    }

    static Quad OnWholePixels(in Quad quad)
    {
        var shift = Vector2.Round(quad.TopLeft) - quad.TopLeft;
        return new(quad.BottomLeft + shift, quad.BottomRight + shift, quad.TopRight + shift, quad.TopLeft + shift);
    }
}
