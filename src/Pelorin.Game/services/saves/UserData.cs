using System.Globalization;

namespace Pelorin.Game;

/// <summary>
/// The gateway to the player's saved state. Nothing is cached: every read and write goes straight to the store, and
/// the first of them is preceded by the daily roll-over.
/// </summary>
public static partial class UserData
{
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
        long left = GetLong(key) - Ulti.GetNowTime();
        if (left > 0) return int.CreateSaturating(left);
        SetLong(key, 0);
        return 0;
    }

    static void Prolong(string key, long seconds) => SetLong(key, Ulti.GetNowTime() + SecondsLeft(key) + seconds);

    static void LogSpending(string name, int amount) => PelorinSDK.Instance?.clog(name, amount.Text());
}
