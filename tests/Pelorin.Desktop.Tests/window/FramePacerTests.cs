/*
 * Feeds FramePacer pauses of chosen lengths through a fake clock and checks how many game steps it
 * hands out for each.
 */
using Microsoft.Extensions.Time.Testing;

namespace Pelorin.Desktop.Tests;

public class FramePacerTests
{
    readonly FakeTimeProvider time = new();

    int[] StepsAfter(IEnumerable<double> milliseconds)
    {
        var pacer = new FramePacer(time);
        // This call takes whatever is due at the start, so that the results cover only the pauses.
        pacer.TakeSteps();
        return [.. milliseconds.Select(pause =>
        {
            time.Advance(TimeSpan.FromMilliseconds(pause));
            return pacer.TakeSteps();
        })];
    }

    /// <summary>
    /// Ten seconds make 600 steps at either rate: three a frame at 20 frames a second, and none on
    /// many frames at 144.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_game_keeps_its_pace_at_any_frame_rate(int rate) =>
        Assert.Equal(600, StepsAfter(Enumerable.Repeat(1000.0 / rate, rate * 10)).Sum());

    /// <summary>
    /// The pauses add up to 66.7 ms, four steps of about 16.7, though two of them are shorter than
    /// a step.
    /// </summary>
    [Fact]
    public void Jitter_does_not_double_or_drop_steps() =>
        Assert.Equal([1, 1, 1, 1], StepsAfter([15, 18.4, 14.5, 18.8]));

    /// <summary>
    /// A minute would be 3600 steps. The lone step after the next pause shows that the rest were
    /// dropped, not owed.
    /// </summary>
    [Fact]
    public void A_long_stall_is_not_caught_up() =>
        Assert.Equal([FramePacer.MostStepsAtOnce, 1], StepsAfter([60_000, 16.7]));
}
