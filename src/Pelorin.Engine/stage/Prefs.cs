/*
 * Reads and writes typed values in the running stage's preference store; a key that is absent or
 * holds another type gives the fallback.
 */
namespace Pelorin.Engine;

/// <summary>The player's saved values.</summary>
public static class Prefs
{
    static IPreferenceStore Store => Stage.Current.Platform.Preferences;

    /// <summary>
    /// A stored number outside int's range is clamped, so 3,000,000,000 reads as 2,147,483,647.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Store.Read(key) is long value ? int.CreateSaturating(value) : fallback;

    public static long GetLong(string key, long fallback = 0) => Store.Read(key) is long value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Read(key) as string ?? fallback;

    /// <summary>A flag is on only when exactly 1 is stored.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetLong(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// The long parameter widens an int before it is boxed; a boxed int would fail the getters'
    /// test for long.
    /// </summary>
    public static void SetInt(string key, long value) => Store.Write(key, value);

    public static void SetString(string key, string value) => Store.Write(key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteAll() => Store.Clear();
}
