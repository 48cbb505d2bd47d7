/*
 * Checks when sequences resume and how tweens progress, counted in frames. The expected numbers
 * rest on 60 frames a second, so 0.1 seconds are 6 frames. Most tests start something on a node or
 * probe, call Step, and compare the notes, each of which ends in "@" and its frame. The last one
 * samples the ease curves directly and needs no frames.
 */
namespace Pelorin.Engine.Tests;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void A_sequence_begins_at_once_and_each_wait_ends_in_its_frame()
    {
        NewProbe().Run(Steps());
        Assert.Equal(["begun@0"], Notes);

        Step(30);

        // 0.15 seconds are 9 frames. The first end of frame falls within frame 9 and the second in
        // frame 10. A condition that is already false costs no frame. The polled one is looked at
        // every 6 frames: at 16 it still holds, at 22 it does not.
        Assert.Equal(["begun@0", "timed@9", "same frame@9", "next frame@10", "no wait@10", "polled@22"], Notes);

        IEnumerator<Wait> Steps()
        {
            Note("begun");
            yield return Wait.Seconds(0.15f);
            Note("timed");
            yield return Wait.EndOfFrame;
            Note("same frame");
            yield return Wait.EndOfFrame;
            Note("next frame");
            yield return Wait.While(() => false);
            Note("no wait");
            yield return Wait.While(() => Clock.Frame < 20, pollSeconds: 0.1f);
            Note("polled");
        }
    }

    [Fact]
    public void Waits_in_a_row_end_when_their_sum_has_passed_yet_each_lasts_at_least_a_frame()
    {
        NewProbe().Run(Steps());
        // A wait counts from the moment the one before it was due, not from the frame that noticed
        // it. Short waits fall due at 1.5, 3, 4.5 and 6 frames, and so end at 2, 3, 5 and 6. Tiny
        // ones last 0.3 frames and fall due at 6.3, 6.6 and 6.9, but each still takes a frame of
        // its own.
        Step(30);

        // 1.5 frames each: rounding every wait up on its own would make these 2, 4, 6, 8.
        Assert.Equal(["short@2", "short@3", "short@5", "short@6", "tiny@7", "tiny@8", "tiny@9"], Notes);

        IEnumerator<Wait> Steps()
        {
            for (int i = 0; i < 4; i++)
            {
                yield return Wait.Seconds(0.025f);
                Note("short");
            }
            for (int i = 0; i < 3; i++)
            {
                yield return Wait.Seconds(0.005f);
                Note("tiny");
            }
        }
    }

    [Fact]
    public void A_sequence_ends_when_stopped_or_when_its_object_is_destroyed_or_even_briefly_deactivated()
    {
        Action<Probe, Sequence>[] endings =
        [
            (_, sequence) => sequence.Stop(),
            (probe, _) => probe.StopSequences(),
            (probe, _) => probe.Node.Destroy(),
            (probe, _) => (probe.Node.Active, probe.Node.Active) = (false, true),
        ];
        foreach (var end in endings)
        {
            var probe = NewProbe();
            // The sequence is started as the argument is evaluated, so it is already waiting when
            // the ending acts. The last ending switches the node off and on within one statement,
            // with no frame between.
            end(probe, probe.After(0.1f, () => Note("resumed")));
        }

        // The waits would end at frame 6, so ten frames are enough to show any that survived.
        Step(10);
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_tween_eases_out_quad_from_where_its_delay_finds_the_object()
    {
        var node = Root.Child();
        node.TweenX(20, 1).Delayed(0.5f).OnComplete(() => Note("done"));
        // Set after the tween is made but before its delay ends, so the tween must run from 10,
        // not from 0.
        node.X = 10;

        Step(60);
        // The delay takes 30 frames, so frame 60 is halfway. Out-quad gives 1 - 0.5² = 0.75 there,
        // and 10 + 0.75 × 10 = 17.5. The end comes at frame 30 + 60 = 90.
        Assert.Equal(17.5f, node.X, 0.01f);
        Step(60);

        Assert.Equal(20, node.X);
        Assert.Equal(["done@90"], Notes);
    }

    [Fact]
    public void Pausing_by_target_reports_the_pause_and_spares_other_targets_and_the_tween_that_the_report_starts()
    {
        Node paused = Root.Child(), other = Root.Child();
        paused.TweenX(1, 1).OnUpdate(() => Note("update")).OnComplete(() => Note("wrong"))
            .OnPause(() => paused.TweenY(1, 0.1f).OnComplete(() => Note("follower")));
        other.TweenX(1, 1).OnComplete(() => Note("other"));

        Step();
        paused.PauseTweens();
        Step(100);

        // The follower has the same target as the paused tween but starts during the pause, at
        // frame 1, and runs its 6 frames to 7. "wrong" would show that the paused tween had gone
        // on.
        Assert.Equal(["update@1", "follower@7", "other@60"], Notes);
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_is_walked_through_its_points_at_an_even_pace(PathKind kind)
    {
        var node = Root.Child();
        node.TweenPath([new(1, 0), new(1, 3)], 1, kind).Eased(Ease.Linear);
        // The straight path is 1 + 3 = 4 long, so a quarter of the time reaches the first point.
        // The curve has another length, hence the wider tolerance.
        Step(15);
        AssertNear(new(1, 0), node.Position, tolerance: kind == PathKind.Linear ? 0.01f : 0.15f);
        Step(45);
        AssertNear(new(1, 3), node.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.Equal(0, ease.At(0), 0.001f);
            // Samples lie 0.001 apart and may differ by 0.02, which lets a slope of up to 20 pass
            // but not a jump. Step is left out because it jumps by design.
            for (int i = 1; i <= 1000; i++) Assert.Equal(ease.At((i - 1) / 1000f), ease.At(i / 1000f), 0.02f);
        }
    }
}
