using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// Without a graphics card a frame costs what its quads cover, so in a large window it is drawn at a capped size and
/// scaled up to the window once. The cap is one pixel to a design pixel, the density at which the art is made and
/// judged: past it a window pays for every pixel and gains only a little sharpness. Scaling up costs about a window of
/// quads, so a lower cap saves less than its pixels suggest, and it blurs the text.
/// </summary>
sealed unsafe class CappedFrame(SDL_Renderer* device, bool isCapped) : IDisposable
{
    /// <summary>The most pixels to a design pixel of the canvas that a frame is drawn at.</summary>
    const float MostDensity = 1;

    AtlasPage? page;

    /// <summary>The size at which a frame for the window is drawn: the window's own, or less in the same shape.</summary>
    public Vector2 Size(in Viewport window)
    {
        float scale = isCapped ? Math.Min(1, MostDensity / window.DesignScale) : 1;
        return scale == 1 ? window.Size : Vector2.Max(Vector2.Round(window.Size * scale), Vector2.One);
    }

    /// <summary>Has what is drawn next go into the frame of the given size, which is the window's unless capped.</summary>
    public void Begin(Vector2 drawn, Vector2 window)
    {
        if (drawn == window)
        {
            Dispose();
            return;
        }

        int width = (int)drawn.X, height = (int)drawn.Y;
        if (page is null || page.Size != drawn)
        {
            page?.Dispose();
            page = new AtlasPage(device, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
            SDL_SetTextureScaleMode(page.Texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_SetTextureBlendMode(page.Texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        SDL_SetRenderTarget(device, page.Texture);
    }

    /// <summary>Scales the frame drawn since <see cref="Begin"/> up into the whole window.</summary>
    public void End()
    {
        var target = SDL_GetRenderTarget(device);
        if (target == null) return;
        SDL_SetRenderTarget(device, null);
        SDL_RenderTexture(device, target, null, null);
    }

    public void Dispose()
    {
        page?.Dispose();
        page = null;
    }
}
