namespace Pelorin.Engine;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(float? seconds, IEnumerator<Wait>? inner = null) => (Duration, Inner) = (seconds, inner);

    /// <summary>The end of this frame; during the end of a frame, the end of the next.</summary>
    public static Wait EndOfFrame => new(null);

    /// <summary>How long a timed wait lasts; none for the end of the frame.</summary>
    internal float? Duration { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>
    /// At least one frame. The part of a frame that a wait overshoots is taken off the next one, so that a row of
    /// waits ends when their sum has passed rather than a whole frame later for each.
    /// </summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>
    /// Runs other steps as part of this sequence, beginning at once and going on as soon as they end.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(null, steps);

    /// <summary>Tests a condition now and then at intervals (by default each frame) until it fails.</summary>
    public static Wait While(Func<bool> condition, float pollSeconds = 0) => For(Poll(condition, pollSeconds));

    static IEnumerator<Wait> Poll(Func<bool> condition, float seconds)
    {
        while (condition()) yield return Seconds(seconds);
    }
}
