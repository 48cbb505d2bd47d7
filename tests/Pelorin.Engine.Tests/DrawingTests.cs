/*
 * Builds small scenes, paints them with RecordingRenderer and checks the recorded quads and text
 * in place of pixels. The logical screen is 1080 by 1920 and a canvas unit is 1.44 of its pixels,
 * which gives most of the numbers expected here.
 */
namespace Pelorin.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    [Theory]
    [InlineData(6.2f)]
    [InlineData(7.77f)]
    public void A_canvas_fills_the_screen_under_any_camera_and_a_flight_can_aim_at_it(float cameraSize)
    {
        // The camera stands off centre and has an odd size, so an aim that ignored either would
        // miss.
        Root.Child("Camera", 1, 2).Add(new Camera { Size = cameraSize });
        var counter = Root.Adopt(Canvas.Create("Hud", order: 0)).Child("Counter", 375, 0);
        var flight = Root.Child();

        flight.TweenWorldPosition(counter.WorldPosition, 0.1f);
        Step(6);

        // The counter is 375 canvas units right of the middle: 375 times 1.44 is 540, and 540 more
        // is the right edge, 1080.
        AssertNear(new(1080, 960), Screen.ToScreen(flight.Position));
    }

    [Fact]
    public void World_and_canvases_sort_in_one_order_then_by_depth_then_by_the_tree()
    {
        Root.Picture("a").Node.Order = 20;
        Root.Adopt(Canvas.Create("Hud", order: 10)).Picture("b");
        Root.Picture("frame").Node.Z = -1;
        Root.Picture("a");
        Root.Picture("b");
        // The last two pictures have order 0 and depth 0 and follow the tree. The frame at depth
        // -1 covers them, then come the canvas at 10 and the first picture at 20.
        Assert.Equal("a b frame b a", string.Join(' ', RecordingRenderer.Paint().Drawn.Select(quad => quad.Name)));
    }

    [Fact]
    public void Only_what_reaches_the_edges_shows_outside_the_logical_screen()
    {
        var wide = new Rect(new(-1000, 0), new(2080, 1920));
        Root.Picture("a");
        Root.Picture("b").Node.ReachesWindowEdges = true;
        // The window reaches 1000 pixels beyond the left edge. Only the second picture is clipped
        // to all of it; the first stays within the logical screen.
        Assert.Equal([Screen.Area, wide], RecordingRenderer.Paint(wide).Drawn.Select(quad => quad.Clip));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_is_cut_off_by_its_fill()
    {
        Root.Adopt(Canvas.Create("Hud", order: 0)).Image("frame", 0, 0, 400, 100).Fill = 0.5f;

        var patches = RecordingRenderer.Paint().Drawn;

        // Nine patches make a sliced image, and half a fill drops the right column of three.
        Assert.Equal(6, patches.Count);
        AssertNear(new Vector2(20 * 1.44f), patches[0].Bounds.Size);
        // The image is centred, so half of it ends at the middle of the screen, 540.
        Assert.Equal(540, patches.Max(patch => patch.Bounds.Max.X), 0.01f);
    }

    /// <summary>
    /// In the first case "&lt;3" is no tag and must stay as text, while the real tag becomes a
    /// span.
    /// </summary>
    [Theory]
    [InlineData(true, "Get <3 <color=#ff0000>red</color>!", "Get <3 red!", 1)]
    [InlineData(false, "<color=#ff0000>me</color>", "<color=#ff0000>me</color>", 0)]
    public void Colour_tags_are_read_only_where_a_label_allows_it(bool readsTags, string text, string shown, int spans)
    {
        Root.Child().Add(new Label { Text = text, ReadsTags = readsTags });
        var block = RecordingRenderer.Paint().LastText;
        Assert.Equal((shown, spans), (block.Text, block.Spans?.Length ?? 0));
    }

    [Fact]
    public void Drawing_changes_nothing_and_particles_leave_the_dice_alone()
    {
        // The roll is taken from a fresh game and the restart puts the dice back, so the same roll
        // must come again below unless the particles have used one.
        int firstRoll = Dice.Range(0, 1_000_000);
        Restart();
        Root.Particles(new ParticleStyle { Pictures = ["a", "b"], Count = 5, Speed = (50, 90) });
        Step(10);

        var drawn = RecordingRenderer.Paint().Drawn;

        Assert.Equal(5, drawn.Count);
        // A second painting must give the same quads, which it would not if drawing moved anything
        // on.
        Assert.Equal(drawn, RecordingRenderer.Paint().Drawn);
        Assert.Equal(firstRoll, Dice.Range(0, 1_000_000));
        Step(30);
        // After 40 frames in all the particles have lived out their time.
        Assert.Empty(RecordingRenderer.Paint().Drawn);
    }
}
