using SkiaSharp;

namespace Pelorin.Desktop.Tests;

/// <summary>A screen at rest, drawn from still pictures of what lies over its moving scenery, or in full.</summary>
public sealed class StillOverlayTests : IDisposable
{
    readonly Tide tide = new();
    readonly Node over;
    Window? window;
    Renderer? renderer;

    public StillOverlayTests()
    {
        var root = new Harness().Stage.Root;
        root.Adopt(Canvas.Create("Scenery", order: -10)).Add(tide).Node.ReachesWindowEdges = true;
        over = root.Adopt(Canvas.Create("Over", order: 0));
        over.Flat(new Colour(0.9f, 0.8f, 0.6f), 0, 200, 500, 300);
        over.Flat(new Colour(0, 1, 0, 0.4f), -100, -150, 300, 300);
        over.Flat(new Colour(1, 0.5f, 0, 0.3f), 120, 0, 200, 600).Blend = Blend.Glow;
        over.Picture("desktop/gift", 0, 300);
        over.OutlinedText("Pelorin", 0, -450, 60);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }

    /// <param name="large">A window large enough that a frame is drawn at a capped size and scaled up.</param>
    Renderer Open(bool large = false)
    {
        // Edges of the quads lie on whole pixels, where drawing into a picture and into the window round alike.
        window = Window.Offscreen(large ? new Vector2(1500, 2668) : new Vector2(600, 668));
        return renderer = new Renderer(window, DiskDataFolder.Packed().Root, new Typesetter());
    }

    /// <summary>The frame drawn at rest, and the same frame drawn in full.</summary>
    (SKBitmap AtRest, SKBitmap InFull) Frames(Renderer renderer)
    {
        renderer.AtRest = true;
        renderer.Render();
        Assert.True(renderer.DrewFromStillPictures, "The frame at rest was drawn in full.");
        var atRest = Capture(renderer);
        renderer.AtRest = false;
        renderer.Render();
        Assert.False(renderer.DrewFromStillPictures);
        return (atRest, Capture(renderer));
    }

    static SKBitmap Capture(Renderer renderer)
    {
        using var image = renderer.Capture();
        return SKBitmap.FromImage(image);
    }

    [Theory]
    [InlineData("only the scenery moves", false)]
    [InlineData("a piece between the layers moves", false)]
    [InlineData("a piece appears between the layers", false)]
    [InlineData("a piece between the layers moves", true)]
    public void A_frame_at_rest_looks_as_the_frame_drawn_in_full(string change, bool large)
    {
        var renderer = Open(large);
        var piece = over.Flat(new Colour(0.2f, 0.3f, 1, 0.7f), -200, 100, 80, 80).Node;
        over.OutlinedText("over the piece", -200, 100, 40);
        var added = over.Flat(new Colour(1, 0, 1), 200, -250, 60, 60).Node;
        added.Active = false;
        for (int frame = 0; frame < 4; frame++)
        {
            tide.Shift += 37;
            if (change == "a piece between the layers moves") piece.X += 15;
            if (change == "a piece appears between the layers") added.Active = frame % 2 == 1;
            var (atRest, inFull) = Frames(renderer);
            Assert.Equal(large, renderer.DrawnSize.X < renderer.Viewport.Size.X);
            using (atRest)
            using (inFull)
                AssertLooksTheSame(inFull, atRest, $"{change}, frame {frame}");
        }
    }

    [Fact]
    public void A_screen_with_nothing_over_its_scenery_is_drawn_in_full()
    {
        var renderer = Open();
        over.Active = false;
        renderer.AtRest = true;
        renderer.Render();

        Assert.False(renderer.DrewFromStillPictures);
    }

    static void AssertLooksTheSame(SKBitmap expected, SKBitmap actual, string because)
    {
        // Pictures of layers round each channel once more than drawing them in turn.
        const int Rounding = 2;
        for (int y = 0; y < expected.Height; y++)
            for (int x = 0; x < expected.Width; x++)
            {
                var (want, got) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                int difference = Math.Max(Math.Abs(want.Red - got.Red),
                    Math.Max(Math.Abs(want.Green - got.Green), Math.Abs(want.Blue - got.Blue)));
                if (difference > Rounding) Assert.Fail($"{because}: ({x}, {y}) is {got}, not {want}");
            }
    }

    /// <summary>A backdrop that moves by itself: water, a bar of light that sweeps across it, a soft glow.</summary>
    sealed class Tide : Drawable
    {
        public float Shift { get; set; }

        public override bool IsScenery => true;

        protected override void Draw(in Brush brush)
        {
            brush.Fill(new Rect(new(-2000), new(2000)), null, Rect.Unit, new Colour(0.05f, 0.2f, 0.5f));
            float x = Shift % 700 - 350;
            brush.Fill(Rect.Around(new(x, 0), new(90, 1400)), null, Rect.Unit, new Colour(1, 1, 0.8f, 0.35f));
            brush.Fill(Rect.Around(new(-x, 250), new(300, 60)), null, Rect.Unit, new Colour(0.3f, 1, 1, 0.5f),
                Blend.Glow);
        }
    }
}
