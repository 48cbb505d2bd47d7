namespace Pelorin.Engine;

/// <summary>A timed sequence that has been started with <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    readonly Component owner;
    readonly int ownerSleeps;
    readonly int ownerStops;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? outerSteps;

    /// <summary>When, in frames and their fractions, the last timed wait was meant to end.</summary>
    double meantToResume;

    /// <summary>The frame in which the last timed wait ended.</summary>
    long resumedIn;

    Sequence(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerSleeps = owner.Node.Sleeps;
        ownerStops = owner.SequenceStops;
        (meantToResume, resumedIn) = (Clock.Frame, Clock.Frame);
    }

    public bool IsRunning =>
        steps is not null && !owner.IsDestroyed && owner.Node.Sleeps == ownerSleeps
            && owner.SequenceStops == ownerStops;

    public void Stop() => steps = null;

    internal static Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, owner.Node.IsLive ? steps : null);
        sequence.Resume();
        return sequence;
    }

    /// <summary>
    /// The frame in which a wait of so many seconds begun now ends. Within the frame in which the last wait ended, it
    /// counts from when that wait was meant to end, so that the fractions of frames add up instead of being rounded
    /// up one by one.
    /// </summary>
    internal long FrameAfter(float seconds)
    {
        long now = Clock.Frame;
        double meant = (resumedIn == now ? meantToResume : now) + (double)seconds * Clock.FramesPerSecond;
        long due = (long)Math.Ceiling(meant - Clock.FrameTolerance);
        if (due <= now) (due, meant) = (now + 1, now + 1);
        (meantToResume, resumedIn) = (meant, due);
        return due;
    }

    internal void Resume()
    {
        if (!Log.Guard(this, static self => self.RunToNextWait())) Stop();
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = steps!;
            bool waits = current.MoveNext();
            if (!IsRunning) return;

            if (!waits) steps = outerSteps is { Count: > 0 } ? outerSteps.Pop() : null;
            else if (current.Current.Inner is { } inner)
            {
                (outerSteps ??= new()).Push(current);
                steps = inner;
            }
            else
            {
                Stage.Current.Sequences.Schedule(this, current.Current);
                return;
            }
        }
    }
}
