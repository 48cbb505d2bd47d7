/*
 * Draws small scenes into an offscreen window and checks the pixels, or checks whether a new frame
 * was due at all. The constructor sets up a renderer and a canvas with a black backdrop, tests add
 * pictures, texts and flat quads to that canvas, and Frame draws it and copies out the result.
 * Tests about redrawing render once first, then change a node and ask RenderIfChanged.
 */
using SkiaSharp;

namespace Pelorin.Desktop.Tests;

public sealed partial class RendererTests : IDisposable
{
    /// <summary>
    /// At this size one canvas unit is half a pixel, and the screen is the middle 375 or so pixels
    /// of the width, from about x = 112 to 488.
    /// </summary>
    static readonly Vector2 WindowSize = new(600, 667);

    Window window = Window.Offscreen(WindowSize);
    Renderer renderer;
    readonly Node canvas;

    public RendererTests()
    {
        renderer = new Renderer(window, DiskDataFolder.Packed().Root, new Typesetter());
        canvas = new Harness().Stage.Root.Adopt(Canvas.Create("Test", order: 0));
        canvas.Flat(Colour.Black, 0, 0, 5000, 5000).Node.ReachesWindowEdges = true;
    }

    public void Dispose()
    {
        // The renderer was made for the window, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Draws from now on in a window of another size, made at that size.</summary>
    void Reopen(Vector2 size)
    {
        // Both fields are replaced below, so the old pair is released here and the closing Dispose
        // releases the new one. The canvas stays as it is.
        Dispose();
        window = Window.Offscreen(size);
        renderer = new Renderer(window, DiskDataFolder.Packed().Root, new Typesetter());
    }

    /// <summary>A picture and an outlined text, each on a page of its own kind.</summary>
    void ShowPictureAndText()
    {
        canvas.Picture("desktop/gift", 0, 300);
        canvas.OutlinedText("Pelorin", 0, -300, 60);
    }

    SKBitmap Frame()
    {
        renderer.Render();
        using var image = renderer.Capture();
        // The bitmap has its own copy of the pixels, so the image can go when the method returns.
        return SKBitmap.FromImage(image);
    }

    [Theory]
    [InlineData(Blend.Normal, 128)]
    [InlineData(Blend.Glow, 255)]
    public void Half_transparent_green_covers_or_lights_red_where_the_canvas_puts_it(Blend blend, int red)
    {
        canvas.Flat(new Colour(1, 0, 0), 0, 300, 5000, 100);
        canvas.Flat(new Colour(0, 1, 0, 0.5f), 200, 300, 100, 100).Blend = blend;

        using var frame = Frame();

        // Canvas point (200, 300) lies 100 pixels right of the centre and 150 above it, at (400,
        // 183). Normal blending halves the red, 255 * 0.5 = 128, while Glow adds light and leaves
        // it at 255. Green comes to about 128 either way.
        Assert.InRange(frame.GetPixel(400, 183).Red, red - 2, red);
        Assert.InRange(frame.GetPixel(400, 183).Green, 126, 129);
        Assert.Equal(SKColors.Red, frame.GetPixel(200, 183));
        // The red quad is wider than the window, but x = 50 is outside the screen, and only the
        // backdrop was told to reach the window's edges.
        Assert.Equal(SKColors.Black, frame.GetPixel(50, 183));
    }

    [Fact]
    public void Pictures_and_text_come_back_the_same_after_a_flood_of_text_has_pushed_them_out()
    {
        ShowPictureAndText();
        using var before = Frame();
        // A transparent canvas keeps the picture and the text out of the flood's frames, so they
        // can lose their places.
        canvas.Opacity = 0;

        var flood = Stage.Current.Root.Adopt(Canvas.Create("Flood", order: 0)).Text("", 0, 0, 1200);
        for (int number = 10_000; number < 10_020; number++)
        {
            flood.Text = number.Text();
            renderer.Render();
        }

        (flood.Text, canvas.Opacity) = ("", 1);
        using var after = Frame();

        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
        // Two black frames would be equal as well, so this shows that the picture was there.
        Assert.NotEqual(SKColors.Black, after.GetPixel(300, 200));
    }

    [Theory]
    [InlineData("a picture moves")]
    [InlineData("a text changes")]
    [InlineData("the window lost its pixels")]
    public void A_frame_is_drawn_again_only_when_it_would_look_different(string change)
    {
        var gift = canvas.Picture("desktop/gift", 0, 300).Node;
        var label = canvas.OutlinedText("Pelorin", 0, -300, 60);
        // This frame uses up the changes made by the setup, so that the checks start from rest.
        renderer.Render();

        Assert.False(renderer.RenderIfChanged(), "nothing has changed");
        if (change == "a picture moves") gift.X += 1;
        else if (change == "a text changes") label.Text = "Pelorim";
        else renderer.DrawAnew();
        Assert.True(renderer.RenderIfChanged(), change);
        Assert.False(renderer.RenderIfChanged(), $"nothing has changed since {change}");
    }

    [Theory]
    [InlineData(600, 667)]
    [InlineData(1080, 1920)] // drawn at a capped size without a graphics card
    public void Behind_a_held_dimmer_the_scene_stands_as_it_was_drawn_while_what_is_in_front_moves(
        float width, float height)
    {
        Reopen(new Vector2(width, height));
        var behind = canvas.Picture("desktop/gift", 0, 300).Node;
        var dimmer = canvas.Flat(Colour.Black.WithAlpha(0.5f), 0, 0, 5000, 5000).Node;
        var front = canvas.Picture("desktop/gift", 0, -300).Node;
        using var unheld = Frame();
        dimmer.Add(new SceneryHold());
        using var held = Frame();

        // The hold shows the scene as last drawn, so a move behind it calls for no frame, while
        // the picture in front still does.
        behind.X += 100;
        Assert.False(renderer.RenderIfChanged(), "The scene behind the dimmer moved.");
        front.X += 100;
        Assert.True(renderer.RenderIfChanged(), "What is in front of the dimmer stood still.");
        Assert.True(unheld.GetPixelSpan().SequenceEqual(held.GetPixelSpan()), "The held picture differs.");
    }

    [Fact]
    public void A_shrinking_picture_waits_for_no_load_and_has_its_own_copy_a_frame_later_while_a_swelling_one_loads_at_once()
    {
        var gift = canvas.Picture("desktop/gift", 0, 0).Node;
        renderer.Render();
        // Loads for the first frame are left out by counting from here.
        int waited = renderer.SpriteLoadsWaitedFor;

        gift.SetScale(0.25f);
        using var shrunk = Frame();
        Assert.Equal(waited, renderer.SpriteLoadsWaitedFor);
        Assert.NotEqual(SKColors.Black, shrunk.GetPixel(300, 333));
        // The shrunk frame made do with the larger copy already loaded. The smaller copy then
        // causes one more frame, and only one.
        Assert.True(renderer.RenderIfChanged(), "The frame after did not draw the picture's own copy.");
        Assert.False(renderer.RenderIfChanged(), "The picture's own copy came again.");

        gift.SetScale(2);
        renderer.Render();
        Assert.Equal(waited + 1, renderer.SpriteLoadsWaitedFor);
    }

    /// <summary>Resizes the window, and lets the device hear of it as the game's loop would.</summary>
    unsafe void Resize(Vector2 size)
    {
        SDL.SDL3.SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        // Pumping lets SDL take in the new size before the next frame is drawn.
        SDL.SDL3.SDL_PumpEvents();
    }
}
