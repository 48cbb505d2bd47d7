/*
 * Packs small SVG sheets with ArtStep and checks the sprite index, the pixels of each copy and the
 * errors. Pack writes a palette and one sheet under a temporary root and runs the step on them.
 * xUnit makes a new instance for each case, so each has its own root, which Dispose deletes.
 */
namespace Pelorin.Packer.Tests;

public sealed class ArtStepTests : IDisposable
{
    const string Palette = """
        <linearGradient id="red"><stop stop-color="#f00"/></linearGradient>
        <filter id="navy"><feColorMatrix values="0 0 0 0 0  0 0 0 0 0  0 0 0 0 .2  0 0 0 1 0"/></filter>
        """;

    readonly string root = Directory.CreateTempSubdirectory().FullName;

    string Data => Path.Combine(root, "packed");

    public void Dispose() => Directory.Delete(root, recursive: true);

    IReadOnlyList<SourceError> Pack(string pictures)
    {
        Write("palette.svg", $"<defs>{Palette}</defs>");
        Write("sea/sheet.svg", pictures);
        return new PackRun(new SourceTree(root), Data).Pack([new ArtStep()]);

        void Write(string name, string content)
        {
            var file = new FileInfo(Path.Combine(root, "assets/art", name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, $"<svg xmlns='http://www.w3.org/2000/svg'>\n{content}</svg>");
        }
    }

    /// <summary>
    /// Premultiplied, white at opacity .2 has 0.2 * 255 = 51, hex 33, in all four channels and not
    /// FFFFFF33. The navy filter sets blue to .2 and keeps alpha, which gives 000033FF.
    /// </summary>
    [Theory]
    [InlineData("fill='url(#red)'", "FF0000FF")]
    [InlineData("fill='#fff' opacity='.2'", "33333333")]
    [InlineData("filter='url(#navy)'", "000033FF")]
    public void A_tile_is_packed_premultiplied_and_solid_out_to_its_rim_at_every_density(string paint, string pixel)
    {
        // The view box starts below zero and is twice the picture's size, so a packer that ignored
        // its origin or scale would leave part of the tile unpainted.
        Assert.Empty(Pack($"""
            <svg id='tile' x='90' width='19' height='10' viewBox='-19 -10 38 20' data-pivot='0.5 0' data-border='1 2 3 4'>
              <rect x='-19' y='-10' width='38' height='20' {paint}/>
            </svg>
            """));

        Assert.Equal("sea/tile 19 10 0.5 0 1 2 3 4\n", File.ReadAllText(Path.Combine(Data, ArtStep.SpriteIndex)));
        var picture = Assert.Single(PackedPicture.AllIn(Data));
        // Double, single and half density; half of 19 is 9.5 and is rounded up to 10.
        Assert.Equal([38, 19, 10], picture.Copies.Select(copy => copy.Width));
        foreach (var copy in picture.Copies)
        {
            byte[] pixels = new byte[copy.ByteCount];
            picture.Read(Data, copy, pixels);
            // One distinct value means that even the rim is solid. A half-covered last column, as
            // 9.5 pixels in 10 could give, would add a second.
            Assert.Equal([pixel], pixels.Chunk(PictureCopy.BytesPerPixel).Select(Convert.ToHexString).Distinct());
        }
    }

    [Theory]
    [InlineData("<svg id='b' width='9' height='9'><path fill='url(#gone)'/></svg>", "'gone'")]
    [InlineData("<svg id='a' width='9' height='9'/>", "another picture")]
    [InlineData("<svg id='b' width='50%' height='9'/>", "width")]
    [InlineData("<svg id='b' width='9' height='9' data-border='5 0 5 0'/>", "border")]
    [InlineData("<svg id='b' width='9' height='9'><text>A</text></svg>", "no text")]
    [InlineData("<g>", "does not match")]
    public void A_fault_names_its_file_and_line(string thirdLine, string reason)
    {
        // Single also checks that one fault gives one error and doesn't set off others.
        var error = Assert.Single(Pack("<svg id='a' width='9' height='9'/>\n" + thirdLine));

        Assert.Contains("sheet.svg(3)", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
