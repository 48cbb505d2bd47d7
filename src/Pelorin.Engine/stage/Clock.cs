namespace Pelorin.Engine;

/// <summary>The game's one clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    // Forgives the rounding in a duration such as 0.15f, which is meant to be exactly nine frames.
    internal const float FrameTolerance = 0.001f;

    public static long Frame => Stage.Current.Frame;

    /// <summary>Game time since the start.</summary>
    public static double Seconds => (double)Frame / FramesPerSecond;

    public static DateTime UtcNow => Stage.Current.Platform.Time.GetUtcNow().UtcDateTime;

    /// <summary>What the device's wall clock reads.</summary>
    public static DateTime LocalNow => Stage.Current.Platform.Time.GetLocalNow().DateTime;

    /// <summary>
    /// Whole milliseconds on a clock that never goes back, unlike the wall clock, which the player or the network may
    /// set back. For durations within one running game; never saved, as it starts anew with each run.
    /// </summary>
    public static long SteadyMilliseconds
    {
        get
        {
            var time = Stage.Current.Platform.Time;
            long stamp = time.GetTimestamp(), perSecond = time.TimestampFrequency;
            return stamp / perSecond * 1000 + stamp % perSecond * 1000 / perSecond;
        }
    }

    /// <summary>A count of milliseconds that wraps around, for seeding generators.</summary>
    public static int TickCount => unchecked((int)(UtcNow.Ticks / TimeSpan.TicksPerMillisecond));

    public static float SecondsSince(long frame) => (Frame - frame) * FrameSeconds;

    /// <summary>The number of frames after which a duration has passed.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - FrameTolerance);
}
