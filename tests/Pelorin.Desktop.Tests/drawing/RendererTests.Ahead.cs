namespace Pelorin.Desktop.Tests;

// The pass over the first scene that the hidden window makes before it shows.
partial class RendererTests
{
    [Fact]
    public void After_loading_ahead_the_next_frame_waits_for_no_picture_and_looks_as_one_drawn_at_once()
    {
        ShowPictureAndText();
        using var atOnce = Frame();
        Reopen(WindowSize);

        renderer.LoadAhead();
        int loaded = renderer.SpriteLoadsWaitedFor;
        using var afterwards = Frame();

        Assert.Equal((1, 1), (loaded, renderer.SpriteLoadsWaitedFor));
        Assert.True(atOnce.GetPixelSpan().SequenceEqual(afterwards.GetPixelSpan()));
    }
}
