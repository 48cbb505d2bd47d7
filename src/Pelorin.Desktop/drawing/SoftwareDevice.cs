using SDL;

namespace Pelorin.Desktop;

/// <summary>
/// Adapts drawing to SDL's own renderer, the last resort on a machine without GL. It blends only straight alpha, and
/// leaves gaps between quads whose corners lie between pixels.
/// </summary>
static class SoftwareDevice
{
    public const string Name = "software";

    public static void Straighten(Span<byte> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[PictureCopy.BytesPerPixel..])
        {
            int alpha = pixels[3];
            if (alpha is 0 or byte.MaxValue) continue;
            foreach (ref byte channel in pixels[..3]) channel = byte.CreateSaturating(channel * byte.MaxValue / alpha);
        }
    }

    /// <returns>The blend under which the straightened tints look as the premultiplied ones would have.</returns>
    public static SDL_BlendMode Straighten(ref Vector4 left, ref Vector4 right)
    {
        bool glows = left.W == 0 && right.W == 0;
        (left, right) = (Straight(left), Straight(right));
        return glows ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;

        Vector4 Straight(Vector4 tint) =>
            glows ? tint with { W = 1 } : tint.W == 0 ? tint : new Vector4(tint.AsVector3() / tint.W, tint.W);
    }

    public static Quad OnWholePixels(in Quad quad) => new(
        Vector2.Round(quad.BottomLeft), Vector2.Round(quad.BottomRight),
        Vector2.Round(quad.TopRight), Vector2.Round(quad.TopLeft));
}
