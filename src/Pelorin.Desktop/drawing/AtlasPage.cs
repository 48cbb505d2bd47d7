using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Where some pixels lie on a page, in texture coordinates from the top left.</summary>
readonly record struct AtlasSlot(AtlasPage? Page, Vector2 TopLeft, Vector2 Size)
{
    public bool IsLoaded => Page is { IsAlive: true };
}

/// <summary>One texture, filled shelf by shelf with premultiplied RGBA pictures.</summary>
sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>A picture may go on a shelf that is up to this much higher than itself.</summary>
    const float ShelfSlack = 1.3f;

    readonly List<Shelf> shelves = [];
    readonly int width, height;
    int top;

    sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
    }

    public AtlasPage(SDL_Renderer* renderer, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Texture == null) throw new PlatformException("A texture could not be made");
    }

    public SDL_Texture* Texture { get; private set; }
    public bool IsAlive => Texture != null;
    public long Bytes => (long)width * height * PictureCopy.BytesPerPixel;
    public long LastDrawnFrame { get; set; }

    /// <summary>A white spot, on shared pages, with which plain quads join the page's batch.</summary>
    public AtlasSlot White { get; set; }

    /// <summary>Whether the page is one picture with no transparent pixel, which needs no blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Adds pixels whose outermost <see cref="PictureCopy.Rim"/> is there only for filtering.</summary>
    /// <returns>An empty slot when the page is too full.</returns>
    public AtlasSlot Add(ReadOnlySpan<byte> pixels, int outerWidth, int outerHeight)
    {
        if (ShelfFor(outerWidth, outerHeight) is not { } shelf) return default;
        var area = new SDL_Rect { x = shelf.Filled, y = shelf.Top, w = outerWidth, h = outerHeight };
        shelf.Filled += outerWidth;
        fixed (byte* start = pixels) SDL_UpdateTexture(Texture, &area, (nint)start, outerWidth * PictureCopy.BytesPerPixel);
        Vector2 page = new(width, height), rim = new(PictureCopy.Rim);
        return new(this, (new Vector2(area.x, area.y) + rim) / page, (new Vector2(area.w, area.h) - 2 * rim) / page);
    }

    Shelf? ShelfFor(int outerWidth, int outerHeight)
    {
        foreach (var shelf in shelves)
        {
            bool suits = shelf.Height >= outerHeight && shelf.Height <= outerHeight * ShelfSlack;
            if (suits && shelf.Filled + outerWidth <= width) return shelf;
        }

        if (top + outerHeight > height) return null;
        shelves.Add(new Shelf(top, outerHeight));
        top += outerHeight;
        return shelves[^1];
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Texture);
        Texture = null;
    }
}
