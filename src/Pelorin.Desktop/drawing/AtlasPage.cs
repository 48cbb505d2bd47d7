using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Where some pixels lie on a page, in texture coordinates from the top left.</summary>
readonly record struct AtlasSlot(AtlasPage? Page, Vector2 TopLeft, Vector2 Size)
{
    public bool IsLoaded => Page is { IsAlive: true };
}

/// <summary>One texture, filled with premultiplied RGBA pictures.</summary>
sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>Red, green, blue and alpha, in the order of their bytes.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly Skyline skyline;
    readonly int width, height;

    /// <param name="access">Whether pixels are added to it, or it is drawn into as a target.</param>
    public AtlasPage(
        SDL_Renderer* renderer, int width, int height,
        SDL_TextureAccess access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC)
    {
        (this.width, this.height) = (width, height);
        skyline = new Skyline(width, height);
        Texture = SDL_CreateTexture(renderer, Format, access, width, height);
        if (Texture == null) throw new PlatformException("A texture could not be made");
    }

    public SDL_Texture* Texture { get; private set; }
    public bool IsAlive => Texture != null;
    public Vector2 Size => new(width, height);
    public long Bytes => (long)width * height * PictureCopy.BytesPerPixel;
    public long LastDrawnFrame { get; set; }

    /// <summary>The kind of shared page that it was until it filled up; null while it has room, or holds one picture.</summary>
    public PageKind? FilledAs { get; set; }

    /// <summary>The frame from which the page is no longer kept, even while it is drawn from.</summary>
    public long GoesAt { get; set; } = long.MaxValue;

    /// <summary>A white spot, on shared pages, with which plain quads join the page's batch.</summary>
    public AtlasSlot White { get; set; }

    /// <summary>Whether the page is one picture with no transparent pixel, which needs no blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Adds pixels whose outermost <see cref="PictureCopy.Rim"/> is there only for filtering.</summary>
    /// <returns>An empty slot when the page is too full.</returns>
    public AtlasSlot Add(ReadOnlySpan<byte> pixels, int outerWidth, int outerHeight)
    {
        if (skyline.Place(outerWidth, outerHeight) is not var (x, y)) return default;
        var area = new SDL_Rect { x = x, y = y, w = outerWidth, h = outerHeight };
        fixed (byte* start = pixels)
            SDL_UpdateTexture(Texture, &area, (nint)start, outerWidth * PictureCopy.BytesPerPixel);
        Vector2 page = new(width, height), rim = new(PictureCopy.Rim);
        return new(this, (new Vector2(area.x, area.y) + rim) / page, (new Vector2(area.w, area.h) - 2 * rim) / page);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Texture);
        Texture = null;
    }
}
