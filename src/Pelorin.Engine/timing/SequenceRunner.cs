namespace Pelorin.Engine;

/// <summary>
/// Resumes waiting sequences. Those due in one frame resume in the order in which they began to wait.
/// </summary>
sealed class SequenceRunner
{
    readonly PriorityQueue<Sequence, (long Frame, long Turn)> timed = new();
    readonly Queue<Sequence> atEndOfFrame = new();
    long turns;

    public void Schedule(Sequence sequence, Wait wait)
    {
        if (wait.Duration is { } seconds) timed.Enqueue(sequence, (sequence.FrameAfter(seconds), turns++));
        else atEndOfFrame.Enqueue(sequence);
    }

    public void ResumeTimed()
    {
        while (timed.TryPeek(out _, out var due) && due.Frame <= Clock.Frame) timed.Dequeue().Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int waiting = atEndOfFrame.Count; waiting > 0; waiting--) atEndOfFrame.Dequeue().Resume();
    }
}
