namespace Pelorin.Engine;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(int frames, IEnumerator<Wait>? inner = null) => (Frames, Inner) = (frames, inner);

    /// <summary>The end of this frame; during the end of a frame, the end of the next.</summary>
    public static Wait EndOfFrame => new(0);

    /// <summary>0 stands for the end of the frame.</summary>
    internal int Frames { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>At least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(1, Clock.FramesIn(seconds)));

    /// <summary>
    /// Runs other steps as part of this sequence, beginning at once and going on as soon as they end.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Tests a condition now and then at intervals (by default each frame) until it fails.</summary>
    public static Wait While(Func<bool> condition, float pollSeconds = 0) => For(Poll(condition, pollSeconds));

    static IEnumerator<Wait> Poll(Func<bool> condition, float seconds)
    {
        while (condition()) yield return Seconds(seconds);
    }
}
