namespace Pelorin.Game;

/// <summary>The time that the running offer has left.</summary>
static class OfferClock
{
    const int Hour = 3600;

    public static long SecondsLeft => UserData.DB_HotPackLastTime - Ulti.GetCurrentSecond();

    /// <summary>Such as "0:59:59"; "" once the offer is over.</summary>
    public static string Text => SecondsLeft is > 0 and var left
        ? $"{(left / Hour).Text()}:{Durations.MinutesSeconds((int)(left % Hour))}"
        : "";
}
