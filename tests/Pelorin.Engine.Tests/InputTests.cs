/*
 * Feeds pointer, wheel and key events to the stage and checks who receives them, and on which
 * frame. Queue puts a whole press, move and release in before any step, so the tests show how the
 * input spreads events over the frames that follow. The shared canvas has order 0 and takes its
 * widgets at the middle of the screen.
 */
namespace Pelorin.Engine.Tests;

public sealed class InputTests : StageTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly Node canvas;

    public InputTests() => canvas = Root.Adopt(Canvas.Create("Hud", order: 0));

    [Fact]
    public void A_drag_within_one_frame_arrives_as_down_held_and_up_and_keeps_its_start()
    {
        Queue(new(10, 10), new(300, 10));
        Assert.Equal(new PointerState(new(10, 10), Pressed: true, Held: true, Released: false), Next());
        // The release is already queued, yet this frame still reports the pointer as held, so the
        // game sees the far point before the drag ends.
        Assert.Equal(new PointerState(new(300, 10), Pressed: false, Held: true, Released: false), Next());
        Assert.Equal(new PointerState(new(300, 10), Pressed: false, Held: false, Released: true), Next());

        PointerState Next()
        {
            Step();
            return Input.Pointer;
        }
    }

    [Fact]
    public void Every_instant_click_reaches_the_topmost_button_and_never_the_board()
    {
        int clicks = 0, boardPresses = 0;
        // This button lies under the next one, which is added later at the same place; a note from
        // it would fail the test.
        canvas.Box("", 0, 0, 200, 200).Add(new Button(() => Note("covered")));
        canvas.Box("", 0, 0, 200, 200).Add(new Button(() => clicks++));
        Root.Child().Add(new Probe { OnUpdate = () => boardPresses += Input.FreePointer.Pressed ? 1 : 0 });

        for (int i = 0; i < 30; i++) Queue(Middle, Middle);
        // Pressed on the button and let go in the corner: neither a click nor a press on the
        // board.
        Queue(Middle, Vector2.One);
        // The corner is free of widgets, so this is the one press that the board gets.
        Queue(Vector2.One, Vector2.One);
        // There are 32 presses of at most three frames each, 96 in all.
        Step(100);

        Assert.Equal((30, 1), (clicks, boardPresses));
        Assert.Empty(Notes);
    }

    [Fact]
    public void Nested_views_share_drags_by_direction_glide_on_and_stop_at_their_ends()
    {
        var pages = canvas.ScrollView(0, 0, 600, 600, Axis.Horizontal);
        pages.Content.Width = 1800;
        var list = pages.Content.ScrollView(300, 0, 600, 600);
        list.Content.Height = 1000;
        list.Content.Box("", 0, -500, 600, 1000).Add(new Button(() => Note("clicked")));

        // The drag is 144 pixels along the list, 100 canvas units, and only 10 across it, so the
        // list takes it and the pages stay at 0.
        Queue(Middle, Middle + new Vector2(10, 144));
        Step(2);
        Assert.Equal((0, 300), (pages.Offset, MathF.Round(list.Offset)));
        Step(200);
        // The list glides on after the release and stops exactly at its end.
        Assert.Equal(0, list.NormalisedPosition);

        Stage.Input.Wheel(Middle, 1);
        Step(200);
        Assert.InRange(list.Offset, 100, 300);

        Queue(Middle, Middle - new Vector2(144, 10));
        Step(2);
        // Now the longer part is sideways, and the same 100 units go to the pages.
        Assert.Equal(100, pages.Offset, 0.1f);
        // The point is 312.5 canvas units from the middle, just past the view's 300. The button is
        // taller than the view and reaches there, but what is cut off cannot be pressed.
        Assert.Null(PressArea.At(Middle + new Vector2(0, 450)));
        // Both drags began on the button, and neither may count as a click.
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_from_the_game_while_it_has_the_keyboard()
    {
        var box = canvas.Box("", 0, 0, 300, 80);
        var field = box.Add(new TextInput { Label = box.Add(new Label()), MaxLength = 3 });
        Root.Child().Add(new Probe { OnUpdate = () => Notes.AddRange(Input.KeyPressed(Key.Q) ? ["Q"] : []) });

        Queue(Middle, Middle);
        // The click has given the field the keyboard, so the game must not see this Q.
        Stage.Input.KeyDown(Key.Q);
        Stage.Input.Type("qa🐟bc");
        // The field holds three characters at most, and this takes away the third, leaving "qa".
        Stage.Input.KeyDown(Key.Backspace);
        // Enter gives the keyboard back, so the Q after it is the only one that the game notes.
        Stage.Input.KeyDown(Key.Enter);
        Stage.Input.KeyDown(Key.Q);
        Step(6);

        Assert.Equal("qa", field.Text);
        Assert.Equal(["Q"], Notes);
    }

    [Fact]
    public void A_point_query_finds_the_nearest_box_of_its_layer()
    {
        foreach (var (name, x, layer) in new[] { ("far", 0f, "pieces"), ("near", 0.5f, "pieces"), ("other", 0.3f, "") })
            Root.Box(name, x, 0, 76, 76).Add(new HitBox { Layer = layer });
        // Both pieces cover the point, 0.3 and 0.2 from their centres, and the nearer wins. The
        // third box is centred right on it but belongs to another layer.
        Assert.Equal("near", HitBox.At(new(0.3f, 0), "pieces")?.Name);
        // A box of 76 reaches 0.38 from its centre, less than the 0.5 asked for.
        Assert.Null(HitBox.At(new(0.3f, 0.5f), "pieces"));
    }

    void Queue(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(from);
        Stage.Input.PointerMove(to);
        Stage.Input.PointerUp(to);
    }
}
