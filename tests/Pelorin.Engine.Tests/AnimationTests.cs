/*
 * Writes small rigs in the parser's text form and steps them on the test stage, checking queue,
 * events, tracks and state machine by the frame at which things happen. Notes holds each event as
 * its name and frame, at 60 frames a second. The last test checks which line the parser blames for
 * a bad rig.
 */
namespace Pelorin.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_rig_plays_its_queue_raises_events_and_lets_a_higher_track_override()
    {
        var rig = Root.Child().Add(new Rig(RigParser.Parse("", """
            bone body angle=90
            bone fin parent=body at=100,0 picture=a
            clip jump 0.5
              event 0.26 splash
            clip rest 1 loop
              fin.picture 0:b
              fin.x 0:50
            clip stretch 1
              fin.x 0:100
            """)));
        rig.Tracks.Event += Note;
        rig.Tracks.Completed += Note;
        // Jump and rest share track 0 and play in turn, while stretch runs beside them on track 1.
        rig.Play("jump").Queue("rest").Play("stretch", track: 1);

        Step(100);

        // The event at 0.26 s falls at frame 15.6 and is raised at 16. Jump ends at 30, stretch at
        // 60, and rest, begun at 30, ends its first round at 90.
        Assert.Equal(["splash@16", "jump@30", "stretch@60", "rest@90"], Notes);
        var (picture, bounds, _) = Assert.Single(RecordingRenderer.Paint().Drawn);
        Assert.Equal("b", picture);
        // The fin lies 100 along its parent and stretch adds 100 more, in all 200 rig units or 2
        // world units, turned upwards by the body's 90 degrees. The 50 of rest would give 1.5, so
        // stretch still overrides it after its end.
        AssertNear(Screen.ToScreen(new(0, 2)), bounds.Centre);
    }

    [Fact]
    public void A_state_machine_follows_flags_and_triggers_and_moves_its_objects_without_touching_their_placement()
    {
        var box = new Node();
        var knob = box.Child("lid").Child("knob");
        var machine = box.Add(new StateMachine(RigParser.Parse("", """
            clip shut 1
            clip opening 0.1
            clip open 1
              lid.y 0:50
            start shut
            shut -> opening when open
            opening -> open
            * -> shut when slam
            """)));
        Root.Adopt(box);

        machine.SetBool("open", true);
        Step(3);
        // Opening lasts 0.1 s, six frames, so it is still on after three and over after eight.
        Assert.Equal("opening", machine.State);
        Step(5);
        // The knob has risen by the clip's 50 units, while Y of the lid that carries it still
        // reads 0.
        Assert.Equal(("open", 0.5f, 0), (machine.State, knob.WorldPosition.Y, knob.Parent!.Y));

        // With the flag still set, the arrow from shut to opening could be followed again.
        machine.SetBool("open", false);
        machine.Trigger("slam");
        Step();
        // Following the arrow uses the trigger up, whereas a flag stays until it is changed.
        Assert.Equal(("shut", false), (machine.State, machine.GetBool("slam")));
    }

    /// <summary>
    /// Lines count from 1 and blank ones are included, so the third case fails at 3. The fourth
    /// names a clip, b, that is not defined.
    /// </summary>
    [Theory]
    [InlineData("bone a\nbone b parent=c", 2)]
    [InlineData("clip a 1\n\n  self.wobble 0:1", 3)]
    [InlineData("clip a 1\n  self.x 1:0 0:1", 2)]
    [InlineData("clip a 1\na -> b", 2)]
    public void A_bad_rig_is_refused_with_its_line(string text, int line) =>
        Assert.Equal(line, Assert.Throws<RigFormatException>(() => RigParser.Parse("", text)).Line);
}
