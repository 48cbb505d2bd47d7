/*
 * Writes captured frames to PNG files, after tiling them into one sheet where a Studio strip or
 * gallery asks for it.
 */
using SkiaSharp;

namespace Pelorin.Lab;

static class Pictures
{
    const int Gap = 4;
    /// <summary>
    /// Favours encoding speed over file size.
    /// </summary>
    const int QuickCompression = 2;

    public static void Save(this SKImage image, string file)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>The same part of each frame, row by row.</summary>
    public static SKImage Grid(IReadOnlyList<SKImage> frames, SKRect part, int columns)
    {
        var cell = new SKSizeI((int)part.Width + Gap, (int)part.Height + Gap);
        // Rounds up, so a part-filled last row still counts: 12 frames in 5 columns make (12 + 4)
        // / 5 = 3 rows.
        int rows = (frames.Count + columns - 1) / columns;
        // The gap lies only between cells, so the last one is taken off. Fewer frames than columns
        // narrow the sheet to fit.
        using var surface = SKSurface.Create(
            new SKImageInfo(cell.Width * Math.Min(columns, frames.Count) - Gap, cell.Height * rows - Gap));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, frame) in frames.Index())
        {
            var place =
                SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, part.Width, part.Height);
            surface.Canvas.DrawImage(frame, part, place, SKSamplingOptions.Default);
        }

        return surface.Snapshot();
    }
}
