using System.Globalization;

namespace Pelorin.Game;

/// <summary>
/// The gateway to the player's saved state. Nothing is cached: every read and write goes straight to the store, and
/// the first of them is preceded by the daily roll-over.
/// </summary>
public static partial class UserData
{
    /// <summary>Ends the key that notes the zone of the end under a key, in seconds ahead of UTC.</summary>
    const string ZoneSuffix = "Zone";

    static int GetInt(string key, int fallback = 0) => Prefs.GetInt(AfterRollOver(key), fallback);

    static void SetInt(string key, int value) => Prefs.SetInt(AfterRollOver(key), value);

    static long GetLong(string key) => Prefs.GetLong(AfterRollOver(key));

    static void SetLong(string key, long value) => Prefs.SetInt(AfterRollOver(key), value);

    static string GetText(string key, string fallback = "") => Prefs.GetString(AfterRollOver(key), fallback);

    static void SetText(string key, string value) => Prefs.SetString(AfterRollOver(key), value);

    static bool GetBool(string key) => GetInt(key) == 1;

    static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A moment on the clock of <see cref="Ulti.GetCurrentSecond"/>, which is kept as text.</summary>
    static long GetTime(string key) =>
        long.TryParse(GetText(key), CultureInfo.InvariantCulture, out long time) ? time : 0;

    static void SetTime(string key, long value) => SetText(key, value.Text());

    /// <summary>
    /// A saved end, by <see cref="Ulti.GetCurrentSecond"/>, of something that lasts <paramref name="length"/> seconds.
    /// Only a clock that was set back puts it further off than that, and then it is moved to that length from now.
    /// </summary>
    static long EndWithin(string key, long length)
    {
        long end = GetTime(key), latest = Ulti.GetCurrentSecond() + length;
        if (end <= latest) return end;
        SetTime(key, latest);
        return latest;
    }

    /// <summary>A key that reads its default again on each new day.</summary>
    static string Dated(string prefix) => prefix + Ulti.GetNowTime_Day();

    static int SaveOrRead(string key, bool isSave, int value)
    {
        if (isSave) SetInt(key, value);
        return GetInt(key);
    }

    static bool SaveOrRead(string key, bool isSave, bool value) => SaveOrRead(key, isSave, value ? 1 : 0) == 1;

    static void AddToStock(string key, int change) => SetInt(key, Math.Max(0, GetInt(key) + change));

    /// <summary>The seconds until the end that is saved under a key. An end that has passed is erased.</summary>
    static int SecondsLeft(string key)
    {
        long left = GetLong(key) - NowInZoneOf(key);
        if (left > 0) return int.CreateSaturating(left);
        SetEnd(key, 0);
        return 0;
    }

    static void Prolong(string key, long seconds)
    {
        long left = SecondsLeft(key);
        SetEnd(key, NowInZoneOf(key) + left + seconds);
    }

    /// <summary>
    /// Saves an end in local epoch seconds, 0 for none. The zone of the first end of a wait is noted beside it, so that
    /// a later change of time zone or of daylight saving neither shortens nor prolongs the wait.
    /// </summary>
    static void SetEnd(string key, long end)
    {
        bool noted = GetText(key + ZoneSuffix) != "";
        if (end == 0 && noted) SetText(key + ZoneSuffix, "");
        else if (end != 0 && !noted) SetText(key + ZoneSuffix, Ulti.LocalOffsetSeconds().Text());
        SetLong(key, end);
    }

    /// <summary>
    /// Now, on the clock of the end under a key: local epoch seconds of the zone noted beside it, or of this zone.
    /// </summary>
    static long NowInZoneOf(string key)
    {
        long zone = long.TryParse(GetText(key + ZoneSuffix), CultureInfo.InvariantCulture, out long noted)
            ? noted
            : Ulti.LocalOffsetSeconds();
        return Ulti.GetNowTime() - Ulti.LocalOffsetSeconds() + zone;
    }

    static void LogSpending(string name, int amount) => PelorinSDK.Instance?.clog(name, amount.Text());
}
