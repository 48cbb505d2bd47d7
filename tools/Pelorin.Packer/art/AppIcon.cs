using SkiaSharp;
using Svg.Skia;

namespace Pelorin.Packer;

/// <summary>The game's icon, the picture that the window shows, drawn anew at any size for the systems' own files.</summary>
public static class AppIcon
{
    const string SheetPath = "assets/art/desktop/desktop.svg";
    const string PalettePath = "assets/art/palette.svg";
    const string PictureId = "icon";

    /// <summary>A square PNG of the icon, <paramref name="side"/> pixels wide.</summary>
    public static byte[] Png(SourceTree tree, int side)
    {
        var sheet = new Sheet(tree.File(SheetPath), new Sheet(tree.File(PalettePath)));
        var picture = sheet.Pictures.Single(element => Sheet.IdOf(element) == PictureId);
        var size = SourcePicture.Read(sheet, picture).Sprite.Size;
        using var bitmap = new SKBitmap(Rasteriser.Format(side, side));
        using (var canvas = new SKCanvas(bitmap))
        using (var svg = new SKSvg())
        {
            canvas.Clear();
            canvas.Scale(side / size.X, side / size.Y);
            if (svg.FromSvg(sheet.Standalone(picture)) is { } drawing) canvas.DrawPicture(drawing);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
