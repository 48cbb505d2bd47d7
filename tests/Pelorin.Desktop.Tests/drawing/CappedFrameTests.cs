namespace Pelorin.Desktop.Tests;

public class CappedFrameTests
{
    [Theory]
    [InlineData(false, 1080, 1920, 1080, 1920)] // a graphics card draws every pixel of the window
    [InlineData(true, 540, 960, 540, 960)] // a small window has fewer pixels than design pixels
    [InlineData(true, 1080, 1920, 750, 1333)]
    [InlineData(true, 2160, 3840, 750, 1333)]
    [InlineData(true, 1920, 1080, 1920, 1080)] // a wide window fits the canvas by its height
    [InlineData(true, 3840, 2160, 2370, 1333)]
    public unsafe void A_cpu_draws_a_large_window_at_one_pixel_to_a_design_pixel_in_the_window_shape(
        bool isCapped, float width, float height, float drawnWidth, float drawnHeight)
    {
        using var frame = new CappedFrame(null, isCapped);

        Assert.Equal(new Vector2(drawnWidth, drawnHeight), frame.Size(new Viewport(new(width, height))));
    }
}
