using SkiaSharp;

namespace Pelorin.Desktop;

/// <summary>Text painted into the atlas.</summary>
/// <param name="Area">Where it goes, in the block's design pixels.</param>
/// <param name="Density">Its pixels to a design pixel.</param>
readonly record struct TextPicture(AtlasSlot Slot, Rect Area, float Density);

/// <summary>
/// Keeps texts set and painted while they are in use. A text is painted for the window's own density, and for half
/// or double that only when it is drawn far from it, so a label that pops or pulses is not painted anew.
/// </summary>
sealed class TextPixels(Typesetter typesetter, Atlas atlas)
{
    const int FramesKept = 600;
    const float MostEnlarged = 1.25f, MostReduced = 0.55f;
    const int LongestSide = 4000;

    readonly Dictionary<TextBlock, Text> texts = [];
    float windowDensity;

    public sealed class Text(TextLayout layout)
    {
        public TextLayout Layout => layout;
        public TextPicture Half, Full, Double;
        public float LastScale;
        public long LastFrame;
    }

    public void BeginFrame(float density)
    {
        if (density != windowDensity) texts.Clear();
        windowDensity = density;
        if (atlas.Frame % FramesKept != 0) return;
        foreach (var (block, text) in texts)
        {
            if (text.LastFrame < atlas.Frame - FramesKept) texts.Remove(block);
        }
    }

    public Text Find(TextBlock block)
    {
        if (!texts.TryGetValue(block, out var text)) texts[block] = text = new Text(typesetter.Set(block));
        text.LastFrame = atlas.Frame;
        return text;
    }

    /// <param name="scale">Window pixels to a design pixel, as the text is drawn now.</param>
    public TextPicture Picture(Text text, float scale)
    {
        bool isSteady = scale == text.LastScale;
        text.LastScale = scale;
        if (scale > windowDensity * MostEnlarged) return Painted(ref text.Double, text.Layout, windowDensity * 2);
        if (scale < windowDensity * MostReduced && isSteady)
            return Painted(ref text.Half, text.Layout, windowDensity / 2);
        return Painted(ref text.Full, text.Layout, windowDensity);
    }

    TextPicture Painted(ref TextPicture picture, TextLayout layout, float density)
    {
        var size = layout.Bounds.Size;
        if (!picture.Slot.IsLoaded) picture = Paint(layout, Math.Min(density, LongestSide / Math.Max(size.X, size.Y)));
        return picture;
    }

    unsafe TextPicture Paint(TextLayout layout, float density)
    {
        const int Rim = PictureCopy.Rim;
        var min = Vector2.Round(layout.Bounds.Min * density, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(layout.Bounds.Max * density, MidpointRounding.ToPositiveInfinity);
        var format = new SKImageInfo(
            (int)(max.X - min.X) + 2 * Rim, (int)(max.Y - min.Y) + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = atlas.Scratch(format.BytesSize);
        pixels.Clear();
        fixed (byte* start = pixels)
        {
            using var surface = SKSurface.Create(format, (nint)start, format.RowBytes);
            surface.Canvas.Translate(Rim - min.X, Rim + max.Y);
            surface.Canvas.Scale(density);
            layout.Paint(surface.Canvas);
        }

        var slot = atlas.Add(pixels, format.Width, format.Height, PageKind.Texts);
        return new TextPicture(slot, new Rect(min / density, max / density), density);
    }
}
