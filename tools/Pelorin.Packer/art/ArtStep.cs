/*
 * Plans and does the packing of the SVG art, with one job to draw each sheet and one to index the
 * pictures of all sheets. A drawing job writes two outputs: compressed copies laid end to end, and
 * a text list that says where each copy lies. The palette lends its definitions to the sheets but
 * is not drawn itself.
 */
namespace Pelorin.Packer;

/// <summary>
/// Draws every picture of the SVG sheets at several densities. The renderer gathers the copies that a window really
/// needs into atlases while the game runs.
/// </summary>
public sealed class ArtStep : IPackStep
{
    /// <summary>
    /// A line for each sprite: name, width, height, pivot, and the left, bottom, right and top border.
    /// </summary>
    public const string SpriteIndex = "art/sprites.txt";

    const string Assets = "assets/";

    public string CodeFolder => "art";

    public IEnumerable<PackJob> Jobs(SourceTree tree)
    {
        var palette = tree.File(Assets + "art/palette.svg");
        var sheets = tree.Find(Assets + "art", "*.svg").Where(sheet => sheet != palette).ToList();
        // The index needs only the pictures' own attributes and follows no references, so its job
        // is not given the palette.
        return sheets.Select(sheet => new PackJob(sheet.Path, [sheet, palette], output => Draw(sheet, palette, output)))
            .Append(new PackJob(SpriteIndex, sheets, output => output.WriteText(SpriteIndex, Index(sheets))));
    }

    static string Index(IEnumerable<SourceFile> files)
    {
        // Ordinal sorting keeps the index the same whatever order the sheets come in. Names start
        // with the sheet's folder, so the same id in two sheets of one folder is an error.
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var sheet in files.Select(file => new Sheet(file)))
        {
            foreach (var element in sheet.Pictures)
            {
                var picture = SourcePicture.Read(sheet, element);
                if (!lines.TryAdd(picture.Sprite.Name, picture.IndexLine + "\n"))
                    throw sheet.Error(element, $"there is another picture named '{picture.Sprite.Name}'");
            }
        }

        return string.Concat(lines.Values);
    }

    static void Draw(SourceFile file, SourceFile palette, PackOutput output)
    {
        var sheet = new Sheet(file, new Sheet(palette));
        var sources = sheet.Pictures
            .Select(element => (Picture: SourcePicture.Read(sheet, element), Svg: sheet.Standalone(element))).ToList();
        // Pictures are drawn in parallel but come back in sheet order, and AsEnumerable below
        // brings the appending back to a single thread.
        var drawn = sources.AsParallel().AsOrdered()
            .Select(source => (source.Picture.Sprite.Name, Copies: Rasteriser.Copies(source.Picture, source.Svg)));

        string pixelFile = Path.ChangeExtension(file.Path[Assets.Length..], ".pixels");
        using var pixels = new MemoryStream();
        // This query is lazy: joining its lines is what fills the pixel stream. The list must
        // therefore be written before the stream is turned into an array.
        var list = drawn.AsEnumerable().Select(picture =>
            new PackedPicture(
                picture.Name, pixelFile, [.. picture.Copies.Select(copy => Append(pixels, copy))]) + "\n");
        output.WriteText(Path.ChangeExtension(pixelFile, PackedPicture.ListExtension), string.Concat(list));
        output.Write(pixelFile, pixels.ToArray());
    }

    static PictureCopy Append(MemoryStream pixels, DrawnCopy copy)
    {
        // Read before writing, so that copies of 300 and 120 bytes get the offsets 0 and 300.
        int offset = (int)pixels.Position;
        pixels.Write(copy.Bytes);
        return new PictureCopy(copy.Width, copy.Height, offset, copy.Bytes.Length);
    }
}
