/*
 * Copies the pixels of the device's current render target into an image for the caller.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>Reads a drawn frame back from the device, as a picture.</summary>
static unsafe class FrameReader
{
    public static SKImage Read(SDL_Renderer* device)
    {
        var frame = SDL_RenderReadPixels(device, null);
        if (frame == null) throw new PlatformException("The frame could not be read back");
        // This format has the byte order that Rgba8888 names below, so the rows can be copied as
        // they are.
        var plain = SDL_ConvertSurface(frame, AtlasPage.Format);
        var format = new SKImageInfo(plain->w, plain->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var image = SKImage.FromPixelCopy(format, plain->pixels, plain->pitch);
        // The image has its own copy, so both surfaces can go.
        SDL_DestroySurface(plain);
        SDL_DestroySurface(frame);
        return image;
    }
}
