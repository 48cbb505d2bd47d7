/*
 * Tests when the renderer gives up the memory of its pages, and that the pictures drawn from them
 * survive it. PictureBytes shows how much the pages hold, and comparing frames or counting awaited
 * loads shows whether anything was lost. Age is counted in rendered frames, so the tests pass a
 * minute by rendering in a loop rather than by waiting.
 */
namespace Pelorin.Desktop.Tests;

// How the pages of pictures and texts come and go as the frames ask for them.
public sealed partial class RendererTests
{
    [Fact]
    public void A_window_made_small_again_gives_back_the_pages_of_its_large_copies()
    {
        // Large enough that its copy for a large window, which a CPU draws at a capped size too, has a page of its own.
        canvas.Picture("desktop/gift", 0, 300);
        canvas.OutlinedText("Pelorin", 0, -300, 200);
        using var small = Frame();
        long smallBytes = renderer.PictureBytes;

        Resize(new Vector2(4000, 4500));
        renderer.Render();
        long largeBytes = renderer.PictureBytes;
        Resize(WindowSize);
        using var smallAgain = Frame();

        Assert.True(largeBytes > smallBytes);
        // Equal bytes show that the large copies' pages are gone, and the equal pixels below that
        // the small copies are still right.
        Assert.Equal(smallBytes, renderer.PictureBytes);
        Assert.True(small.GetPixelSpan().SequenceEqual(smallAgain.GetPixelSpan()));
    }

    [Fact]
    public void Pages_that_no_frame_has_drawn_from_for_a_minute_go_and_come_back_when_drawn_again()
    {
        ShowPictureAndText();
        using var before = Frame();
        // Hides everything without removing it, so that nothing is drawn from the pages but the
        // same content can come back.
        canvas.Opacity = 0;

        // Goes a second past the limit, so the result doesn't hang on the exact frame at which a
        // page is dropped.
        for (int frame = 0; frame <= Atlas.IdleFrames + Clock.FramesPerSecond; frame++) renderer.Render();
        long idleBytes = renderer.PictureBytes;
        canvas.Opacity = 1;
        using var after = Frame();

        Assert.Equal(0, idleBytes);
        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    }

    [Fact]
    public void Full_pages_give_way_in_a_minute_to_the_newest_and_one_that_holds_what_is_still_drawn()
    {
        var flood = Stage.Current.Root.Adopt(Canvas.Create("Flood", order: 0)).Text("", 0, 0, 200);
        // Each number is a text not drawn before, so it needs new room on a page.
        int number = 10_000;
        for (int keeper = 0; keeper < 3; keeper++)
        {
            // Each page that the flood fills keeps one text that stays in sight.
            canvas.Text($"Keeper {keeper}", 0, 100 * keeper, 40);
            // Puts the keeper on the newest page before the flood fills the rest of it.
            renderer.Render();
            // The starting size is read once; new numbers are then drawn until the total grows,
            // which means that another page has opened.
            for (long before = renderer.PictureBytes; renderer.PictureBytes <= before; renderer.Render())
                flood.Text = (number++).Text();
        }

        flood.Text = "";
        long full = renderer.PictureBytes;
        for (int frame = 0; frame <= Atlas.FramesKeptWhenFull + Clock.FramesPerSecond; frame++) renderer.Render();

        // The value of PageKind.Texts serves as the length of a page's side in pixels.
        const long TextPage = (long)PageKind.Texts * (long)PageKind.Texts * PictureCopy.BytesPerPixel;
        // The first keeper opens one page and each of the three rounds ends by opening another: 1
        // + 3 = 4.
        Assert.Equal(4 * TextPage, full);
        // The keepers began on three different pages, so they must have been gathered onto one;
        // the other page left is the newest.
        Assert.Equal(2 * TextPage, renderer.PictureBytes);
    }

    [Fact]
    public void A_picture_still_drawn_from_a_full_page_has_moved_off_it_before_the_page_goes()
    {
        // Drawn before the flood, so that the gift lies on a page that the flood then fills.
        canvas.Picture("desktop/gift", 0, 0);
        renderer.Render();
        var flood = Stage.Current.Root.Adopt(Canvas.Create("Flood", order: 0));
        foreach (string folder in (string[])["board", "obstacles", "fish", "shop", "palace", "cove", "harbour"])
        {
            foreach (var sprite in Assets.SpritesIn(folder)) flood.Picture(sprite.Name, 0, 0);
        }

        renderer.Render();
        flood.Opacity = 0;
        // Read after the flood has loaded, so only loads awaited from here on count.
        int waited = renderer.SpriteLoadsWaitedFor;

        for (int frame = 0; frame <= Atlas.FramesKeptWhenFull + Clock.FramesPerSecond; frame++) renderer.Render();

        // Had the page gone before the gift was moved, a later frame would have had to wait for
        // the gift to load again.
        Assert.Equal(waited, renderer.SpriteLoadsWaitedFor);
    }
}
