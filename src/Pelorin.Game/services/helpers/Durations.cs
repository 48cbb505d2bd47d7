namespace Pelorin.Game;

/// <summary>Seconds as a countdown shows them.</summary>
public static class Durations
{
    const int Minute = 60, Hour = 3600;

    /// <summary>As in "07:05".</summary>
    public static string MinutesSeconds(int seconds) =>
        $"{(seconds / Minute).Text("00")}:{(seconds % Minute).Text("00")}";

    /// <summary>As in "26:07:05".</summary>
    public static string HoursMinutesSeconds(int seconds) =>
        $"{(seconds / Hour).Text("00")}:{MinutesSeconds(seconds % Hour)}";

    /// <summary>As in "45s", in the player's language.</summary>
    public static string Seconds(int seconds) => Texts.Get("*s", seconds);

    /// <summary>As in "30m", in the player's language.</summary>
    public static string Minutes(int minutes) => Texts.Get("*m", minutes);

    /// <summary>As in "2h", in the player's language.</summary>
    public static string Hours(int hours) => Texts.Get("*h", hours);

    /// <summary>With the hours only if there are any.</summary>
    public static string Shortest(int seconds) =>
        seconds < Hour ? MinutesSeconds(seconds) : HoursMinutesSeconds(seconds);
}
