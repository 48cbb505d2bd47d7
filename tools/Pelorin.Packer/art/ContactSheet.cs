/*
 * Lays packed pictures out in rows on one image, using the pixels that the packer stored. Write
 * picks the pictures by the start of their names, DrawRows places them and returns the height
 * used, and Draw unpacks a copy of fitting size for each. The data folder must already hold the
 * sprite index, which gives the design sizes, and the packed pictures.
 */
using SkiaSharp;

namespace Pelorin.Packer;

/// <summary>Packed pictures side by side with their names, each enlarged and at the size that a player sees.</summary>
public sealed class ContactSheet(string dataFolder, bool light)
{
    const int Width = 1500;
    const int Gap = 14;
    const int CaptionHeight = 20;
    const int CaptionSize = 13;
    const float Enlargement = 2;
    const float LargestSide = 440;

    /// <summary>In a small window a cell of 76 design pixels is 47 pixels wide.</summary>
    const float PlayScale = 47f / 76;

    readonly SKFont font = new(SKTypeface.FromFamilyName("Noto Sans"), CaptionSize);

    /// <returns>How many pictures have a name that starts with one of the prefixes.</returns>
    public int Write(string file, string[] prefixes)
    {
        // Splitting at spaces works because a picture's id may hold none. The fields after the
        // height are ignored.
        var sizes = File.ReadLines(Path.Combine(dataFolder, ArtStep.SpriteIndex)).Select(line => line.Split(' '))
            .ToDictionary(words => words[0], words => new Vector2(Number(words[1]), Number(words[2])));
        var pictures = PackedPicture.AllIn(dataFolder)
            .Where(picture => prefixes.Any(prefix => picture.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        using var recorder = new SKPictureRecorder();
        // The height is known only once the rows are laid out, so they are recorded on a very tall
        // canvas and then rendered at the height returned, which is already a whole number.
        float height = DrawRows(recorder.BeginRecording(SKRect.Create(Width, short.MaxValue)), pictures, sizes);
        using var drawing = recorder.EndRecording();
        using var image = SKImage.FromPicture(drawing, new SKSizeI(Width, (int)height));
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        return pictures.Count;
    }

    float DrawRows(SKCanvas canvas, List<PackedPicture> pictures, Dictionary<string, Vector2> sizes)
    {
        canvas.DrawColor(light ? 0xFFFFF1D8 : 0xFF17418F);
        using var ink = new SKPaint { Color = light ? 0xFF6B4316 : 0xFFCFE6FF, IsAntialias = true };
        float x = Gap, top = Gap, bottom = Gap;
        foreach (var picture in pictures)
        {
            var size = sizes[picture.Name];
            // A picture of 100 by 50 doubles to 200 by 100, but one of 400 by 100 grows only 1.1
            // times, to 440 by 110.
            var large = size * Math.Min(Enlargement, LargestSide / Math.Max(size.X, size.Y));
            // The small one is left out unless the large one is over 1.5 times its width, which
            // rules out pictures whose longest side is above about 474.
            var small = large.X > size.X * PlayScale * 1.5f ? size * PlayScale : Vector2.Zero;
            float width = Math.Max(large.X + Gap / 2 + small.X, font.MeasureText(picture.Name));
            // A new row starts below the tallest cell so far, since `bottom` only grows and
            // already includes the gap.
            if (x + width > Width) (x, top) = (Gap, bottom);
            canvas.DrawText(picture.Name, x, top + CaptionSize, SKTextAlign.Left, font, ink);
            Draw(canvas, picture, SKRect.Create(x, top + CaptionHeight, large.X, large.Y));
            Draw(canvas, picture, SKRect.Create(x + large.X + Gap / 2, top + CaptionHeight, small.X, small.Y));
            bottom = Math.Max(bottom, MathF.Ceiling(top + CaptionHeight + large.Y + Gap));
            x = MathF.Ceiling(x + width + Gap);
        }
        return bottom;
    }

    void Draw(SKCanvas canvas, PackedPicture picture, SKRect area)
    {
        if (area.Width == 0) return;
        // Copies run from large to small, so the last one that is wide enough is the smallest that
        // need not be stretched. If none is, the largest serves.
        var copy = picture.Copies.LastOrDefault(copy => copy.Width >= area.Width, picture.Copies[0]);
        byte[] pixels = new byte[copy.ByteCount];
        picture.Read(dataFolder, copy, pixels);
        using var image = SKImage.FromPixelCopy(Rasteriser.Format(copy.OuterWidth, copy.OuterHeight), pixels);
        // The stored pixels have a rim on every side that is not part of the picture, so the
        // source area starts inside it.
        var inside = SKRect.Create(PictureCopy.Rim, PictureCopy.Rim, copy.Width, copy.Height);
        canvas.DrawImage(image, inside, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
