using System.Globalization;

namespace Pelorin.Game;

/// <summary>The game's clocks and shuffles; its board queries hand on to the classes of their concerns.</summary>
/// <remarks>
/// The clocks differ in zone, unit and rounding: never compare a value of one with a value of another.
/// </remarks>
public static partial class Ulti
{
    /// <summary>Seconds from one feeding of a fish to the next.</summary>
    public const int fishweiyutime = 1000;

    /// <summary>
    /// Seconds since 1970 on the local wall clock, to the nearest. For lives, timed boosters and fish.
    /// </summary>
    public static long GetNowTime() => (long)Math.Round((Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The whole seconds by which the local wall clock is ahead of UTC.</summary>
    public static long LocalOffsetSeconds() => (long)Math.Round((Clock.LocalNow - Clock.UtcNow).TotalSeconds);

    /// <summary>Whole seconds since the year 1 on the local wall clock. For offers, events and the sound cap.</summary>
    public static long GetCurrentSecond() => Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Whole milliseconds on the steady clock. For every timing within a level, which a wall clock that is set back
    /// would otherwise hold up for as long as it went back.
    /// </summary>
    public static double gethaomiao() => Clock.SteadyMilliseconds;

    /// <summary>The local date, as the suffix of dated keys.</summary>
    public static string GetNowTime_Day() => Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>The local time of day.</summary>
    public static string GetNowTime_Hours() => Clock.LocalNow.ToString("HH_mm_ss", CultureInfo.InvariantCulture);
}
