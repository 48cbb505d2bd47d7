namespace Pelorin.Engine;

/// <summary>A timed sequence that has been started with <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    readonly Component owner;
    readonly int ownerSleeps;
    readonly int ownerStops;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? outerSteps;

    Sequence(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerSleeps = owner.Node.Sleeps;
        ownerStops = owner.SequenceStops;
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
