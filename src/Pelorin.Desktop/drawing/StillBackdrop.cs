using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// A picture of all that lies behind a dimmer over a still scene, drawn once and shown in its place for as long as
/// the dimmer stays and the scene stays still. Without a graphics card the scene behind costs most of a frame.
/// </summary>
sealed unsafe class StillBackdrop(SDL_Renderer* device) : IDisposable
{
    AtlasPage? page;
    bool shownThisFrame, isFresh;

    /// <summary>How many times the picture has been drawn; what it shows changes only then.</summary>
    public long Drawings { get; private set; }

    /// <summary>Forgets the picture unless the last frame showed it: a frame without it means a change.</summary>
    public void BeginFrame()
    {
        isFresh &= shownThisFrame;
        shownThisFrame = false;
    }

    /// <summary>Answers a picture of the quads so far, drawn into it first unless it shows them already.</summary>
    public AtlasSlot Show(QuadBatches behind, Vector2 window, Colour clear)
    {
        int width = (int)window.X, height = (int)window.Y;
        if (page is null || page.Size != new Vector2(width, height))
        {
            page?.Dispose();
            page = new AtlasPage(device, width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET) { IsOpaque = true };
            isFresh = false;
        }

        if (!isFresh && page.IsAlive)
        {
            SDL_SetRenderTarget(device, page.Texture);
            SDL_SetRenderDrawColorFloat(device, clear.R, clear.G, clear.B, 1);
            SDL_RenderClear(device);
            behind.Draw(device);
            SDL_SetRenderTarget(device, null);
            isFresh = true;
            Drawings++;
        }

        behind.Discard();
        shownThisFrame = true;
        return new AtlasSlot(page, Vector2.Zero, Vector2.One);
    }

    public void Dispose()
    {
        page?.Dispose();
        page = null;
    }
}
