/*
 * Steps a real game under a fake clock and counts the frames that Drowsiness wants drawn. Drawn
 * moves the time, steps the game and then asks, once a frame, so stillness builds up from one call
 * to the next within a test.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pelorin.Desktop.Tests;

public sealed class DrowsinessTests
{
    readonly FakeTimeProvider time = new();
    readonly Harness game = new();
    readonly Drowsiness drowsiness;

    public DrowsinessTests() => drowsiness = new Drowsiness(game.Stage, time);

    /// <summary>Runs frames in real time, and answers how many of them were drawn.</summary>
    int Drawn(float seconds, bool input = false, bool eventful = false)
    {
        int drawn = 0;
        for (int frame = 0; frame < Clock.FramesIn(seconds); frame++)
        {
            time.Advance(TimeSpan.FromSeconds(Clock.FrameSeconds));
            game.Step();
            // The mark is set after the step and before the question, so it counts for this very
            // frame.
            if (eventful) game.Stage.MarkEventful();
            if (drowsiness.WantsDrawing(hadInput: input)) drawn++;
        }

        return drawn;
    }

    [Fact]
    public void A_still_player_is_shown_twenty_frames_a_second_after_a_while_and_every_frame_again_at_input()
    {
        Assert.Equal(Clock.FramesIn(3), Drawn(3));
        Assert.Equal(20, Drawn(1));
        Assert.Equal(60, Drawn(1, input: true));
        // Input in the second before keeps the next, still second at the full rate.
        Assert.Equal(60, Drawn(1));
    }

    [Fact]
    public void An_eventful_frame_is_drawn_however_long_the_player_has_been_still()
    {
        Drawn(5);

        Assert.Equal(60, Drawn(1, eventful: true));
        // Events do not wake the player: the rate falls to 20 at once, without three more seconds
        // of stillness.
        Assert.Equal(20, Drawn(1));
    }
}
