/*
 * Renders a picture's SVG into a chain of ever smaller bitmaps and compresses each one. Only the
 * first copy is drawn from the SVG; every later one is scaled down from the copy before it. The
 * class keeps no state between calls, which lets ArtStep draw many pictures in parallel.
 */
using System.IO.Compression;
using SkiaSharp;
using Svg.Skia;

namespace Pelorin.Packer;

/// <summary>
/// Width and Height leave out the rim, but Bytes holds the compressed pixels with the rim around
/// them.
/// </summary>
sealed record DrawnCopy(int Width, int Height, byte[] Bytes);

/// <summary>Turns a picture into the compressed copies that <see cref="PictureCopy"/> describes.</summary>
static class Rasteriser
{
    /// <summary>
    /// Pixels to a design pixel in the largest copy: enough for a full-height window on a dense display.
    /// </summary>
    const float TopDensity = 2;

    const int LongestSide = 2040;
    const int MostCopies = 5;
    const int SmallestSide = 4;
    const int BrotliQuality = 1;

    public static List<DrawnCopy> Copies(SourcePicture picture, string svg)
    {
        var copies = new List<DrawnCopy>();
        var bitmap = Draw(picture, svg);
        while (true)
        {
            // Each pass owns its bitmap and frees it on leaving, after the next one has been made
            // from it. The rim goes only into the stored copy, so it never gets scaled into the
            // picture.
            using var larger = bitmap;
            copies.Add(new(larger.Width, larger.Height, Compress(WithRim(larger))));
            // A side below 8 is not halved again, so halving never goes below 4: 33 by 8 gives 17
            // by 4 and stops there.
            if (copies.Count == MostCopies || Math.Min(larger.Width, larger.Height) < 2 * SmallestSide) return copies;
            bitmap = larger.Resize(
                Format((larger.Width + 1) / 2, (larger.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKBitmap Draw(SourcePicture picture, string source)
    {
        var size = picture.Sprite.Size;
        // At density 1, a picture of 1500 by 100 would be 3000 pixels wide, so its density drops
        // to 1.36 and it becomes 2040 by 136.
        float density = Math.Min(TopDensity * picture.Density, LongestSide / Math.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        var bitmap = new SKBitmap(Format((int)pixels.X, (int)pixels.Y));
        using var svg = new SKSvg();
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own scale, so that the drawing fills the bitmap exactly even after its
        // sides were rounded.
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        if (svg.FromSvg(source) is { } drawing) canvas.DrawPicture(drawing);
        return bitmap;
    }

    static SKBitmap WithRim(SKBitmap bitmap)
    {
        const int Rim = PictureCopy.Rim;
        var framed = new SKBitmap(Format(bitmap.Width + 2 * Rim, bitmap.Height + 2 * Rim));
        using var canvas = new SKCanvas(framed);
        // Clamping repeats the outermost pixels into the rim, so smooth sampling at an edge blends
        // with the picture's own colour rather than with transparency.
        using var edges =
            bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Rim, Rim));
        using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
        return framed;
    }

    static byte[] Compress(SKBitmap bitmap)
    {
        // Takes ownership of the bitmap and frees it, so the caller must not use it afterwards.
        using (bitmap)
        {
            using var packed = new MemoryStream();
            var options = new BrotliCompressionOptions { Quality = BrotliQuality };
            // The Brotli stream has to be closed before the array is taken, because closing writes
            // out its last bytes.
            using (var brotli = new BrotliStream(packed, options)) brotli.Write(bitmap.GetPixelSpan());
            return packed.ToArray();
        }
    }
}
