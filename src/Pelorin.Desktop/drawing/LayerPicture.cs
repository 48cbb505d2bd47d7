using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// Some of a frame's quads drawn once into a picture the size of the window, premultiplied and clear where they drew
/// nothing, with what each tile of it holds: nothing, some pixels that let what is behind show, or only opaque ones.
/// </summary>
sealed unsafe class LayerPicture : IDisposable
{
    readonly SDL_Renderer* device;
    readonly AtlasPage page;
    readonly Cover[] covers;

    enum Cover : byte { Empty, Partial, Opaque }

    public LayerPicture(SDL_Renderer* device, Tiles grid)
    {
        this.device = device;
        covers = new Cover[grid.Count];
        var (width, height) = ((int)grid.Window.X, (int)grid.Window.Y);
        page = new AtlasPage(device, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        SDL_SetTextureScaleMode(page.Texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    public bool IsOpaque(int tile) => covers[tile] == Cover.Opaque;

    public bool IsPartial(int tile) => covers[tile] == Cover.Partial;

    /// <summary>Draws the frame's quads from one to before another into the picture, and reads what it holds.</summary>
    /// <returns>False when the device could not draw it.</returns>
    public bool Draw(QuadBatches batches, int from, int to, Tiles grid)
    {
        // The frame may be drawn into a picture of its own, which it goes back to.
        var frame = SDL_GetRenderTarget(device);
        if (!page.IsAlive || !SDL_SetRenderTarget(device, page.Texture)) return false;
        SDL_SetRenderDrawColorFloat(device, 0, 0, 0, 0);
        SDL_RenderClear(device);
        batches.Draw(device, from, to);
        var pixels = SDL_RenderReadPixels(device, null);
        SDL_SetRenderTarget(device, frame);
        if (pixels == null) return false;

        // The pixels come in the picture's own order, unless the device chose another.
        var plain = pixels->format == AtlasPage.Format ? pixels : SDL_ConvertSurface(pixels, AtlasPage.Format);
        if (plain != pixels) SDL_DestroySurface(pixels);
        if (plain == null) return false;
        FindCovers(plain, grid);
        SDL_DestroySurface(plain);
        return true;
    }

    /// <summary>Lays the picture's pixels on the window, where they lie in it, within the parts.</summary>
    public void Show(IReadOnlyList<Rect> parts, SDL_BlendMode blend)
    {
        SDL_SetTextureBlendMode(page.Texture, blend);
        foreach (var part in parts)
        {
            var area = new SDL_FRect { x = part.Min.X, y = part.Min.Y, w = part.Size.X, h = part.Size.Y };
            SDL_RenderTexture(device, page.Texture, &area, &area);
        }
    }

    public void Dispose() => page.Dispose();

    void FindCovers(SDL_Surface* picture, Tiles grid)
    {
        const uint Alpha = 0xFF000000;
        for (int tile = 0; tile < covers.Length; tile++)
        {
            var area = grid.Area(tile);
            bool empty = true, opaque = true;
            for (int y = (int)area.Min.Y; y < Math.Min((int)area.Max.Y, picture->h); y++)
            {
                var row = new ReadOnlySpan<uint>((byte*)picture->pixels + y * picture->pitch, picture->w);
                foreach (uint pixel in row[(int)area.Min.X..Math.Min((int)area.Max.X, picture->w)])
                {
                    empty &= pixel == 0;
                    opaque &= (pixel & Alpha) == Alpha;
                }
            }

            covers[tile] = empty ? Cover.Empty : opaque ? Cover.Opaque : Cover.Partial;
        }
    }
}
