using SkiaSharp;

namespace Pelorin.Desktop.Tests;

/// <summary>A large window, whose frames a CPU draws at a capped size and scales up.</summary>
public sealed partial class RendererTests
{
    [Fact]
    public unsafe void Through_resizes_the_whole_window_shows_the_frame_and_a_picture_lies_where_a_press_on_it_lands()
    {
        canvas.Flat(new Colour(0, 1, 0), 0, 0, 9000, 9000).Node.ReachesWindowEdges = true;
        var place = new Vector2(-170, 300);
        canvas.Flat(new Colour(1, 0, 0), place.X, place.Y, 30, 30);
        var spot = Screen.Size / 2 + place * (Screen.Width / Canvas.Width);
        using var capped = new CappedFrame(null, SoftwareRasteriser.Draws(renderer.DeviceName));

        // A window made offscreen keeps the pixels that it was made with, so it starts as large as it gets.
        Reopen(new(1920, 1921));
        foreach (var size in new Vector2[] { new(1080, 1920), WindowSize, new(1920, 1080), new(1081, 1921) })
        {
            Resize(size);
            using var frame = Frame();

            Assert.Equal(((int)size.X, (int)size.Y), (frame.Width, frame.Height));
            Assert.Equal(size, renderer.Viewport.Size);
            Assert.Equal(capped.Size(renderer.Viewport), renderer.DrawnSize);
            var pressed = Vector2.Round(renderer.Viewport.ToWindow(spot));
            Assert.Equal(SKColors.Red, frame.GetPixel((int)pressed.X, (int)pressed.Y));
            int right = frame.Width - 1, bottom = frame.Height - 1;
            foreach (var (x, y) in new[] { (0, 0), (right, 0), (0, bottom), (right, bottom) })
                Assert.Equal(SKColors.Lime, frame.GetPixel(x, y));
        }
    }
}
