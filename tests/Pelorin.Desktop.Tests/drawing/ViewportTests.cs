namespace Pelorin.Desktop.Tests;

public class ViewportTests
{
    [Theory]
    [InlineData(2080, 1920, 500, 0, 0, 1920)] // a wide window: the sea goes on to both sides
    [InlineData(2080, 1920, 1580, 1920, 1080, 0)]
    [InlineData(540, 1920, 0, 480, 0, 1920)] // a narrow one: the screen is halved, with bands above and below
    [InlineData(540, 1920, 270, 960, 540, 960)]
    public void A_pixel_of_any_window_is_a_point_of_the_logical_screen_with_y_up(
        float width, float height, float pixelX, float pixelY, float x, float y)
    {
        var viewport = new Viewport(new(width, height));
        var pixel = new Vector2(pixelX, pixelY);

        Assert.Equal(new Vector2(x, y), viewport.ToScreen(pixel));
        Assert.Equal(pixel, viewport.ToWindow(new(x, y)));
    }
}
