namespace Pelorin.Game.Tests;

public sealed class SeaTests
{
    const string Beam = "sea/beam";

    [Fact]
    public void A_sunbeam_is_drawn_over_all_of_its_light_and_little_of_its_clear_corners()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var beams = new BeamParts();
        new ScenePainter(beams).Paint();
        Assert.NotEmpty(beams.Parts);

        // Even the smallest window draws a beam from one of the two largest copies; the rest are never read.
        var picture = PackedPicture.AllIn(DiskDataFolder.Packed().Root).Single(picture => picture.Name == Beam);
        var uncovered = picture.Copies.Take(2).SelectMany(copy => LitPixels(picture, copy)
            .Where(pixel => !IsCovered(beams.Parts, pixel))
            .Select(pixel => $"{copy.Width} wide: {pixel}"));
        Assert.Empty(uncovered);

        // Where two parts meet along a seam they share both ends, or the seam would show single pixels open or doubled.
        var partWay = from lower in beams.Parts
                      from upper in beams.Parts
                      where upper.Min.Y == lower.Max.Y && upper.Min.X < lower.Max.X && lower.Min.X < upper.Max.X
                      where upper.Min.X != lower.Min.X || upper.Max.X != lower.Max.X
                      select $"{upper} on {lower}";
        Assert.Empty(partWay);

        Assert.InRange(beams.Parts.Sum(part => part.Size.X * part.Size.Y), 0.5f, 0.8f);
    }

    /// <summary>Whether the parts of one band of the beam, side by side, span a pixel's width.</summary>
    static bool IsCovered(IEnumerable<Rect> parts, Rect pixel)
    {
        float middle = (pixel.Min.Y + pixel.Max.Y) / 2;
        var band = parts.Where(part => part.Min.Y <= middle && middle <= part.Max.Y).ToList();
        return band.Count > 0
            && band.Min(part => part.Min.X) <= pixel.Min.X && pixel.Max.X <= band.Max(part => part.Max.X);
    }

    /// <summary>The pixels of a copy that are not wholly clear, each as the part of the picture it fills.</summary>
    static IEnumerable<Rect> LitPixels(PackedPicture picture, PictureCopy copy)
    {
        var pixels = new byte[copy.ByteCount];
        picture.Read(DiskDataFolder.Packed().Root, copy, pixels);
        var size = new Vector2(copy.Width, copy.Height);
        for (int index = 0; index < copy.Width * copy.Height; index++)
        {
            int x = index % copy.Width, y = index / copy.Width;
            int at = ((y + PictureCopy.Rim) * copy.OuterWidth + x + PictureCopy.Rim) * PictureCopy.BytesPerPixel;
            var bottomLeft = new Vector2(x, copy.Height - y - 1);
            if (pixels[at + 3] > 0) yield return new Rect(bottomLeft / size, (bottomLeft + Vector2.One) / size);
        }
    }

    /// <summary>Keeps the distinct parts of the sunbeam's picture that a frame draws.</summary>
    sealed class BeamParts : IRenderer
    {
        public HashSet<Rect> Parts { get; } = [];

        public Rect Visible => Screen.Area;

        public void Clip(Rect area) { }

        public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
        {
            if (sprite?.Name == Beam) Parts.Add(part);
        }

        public void HoldBehind() { }

        public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) { }
    }
}
