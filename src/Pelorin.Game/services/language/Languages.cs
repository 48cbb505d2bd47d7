/*
 * Ties each language to its tag and to the device's name for it, with English for a name that
 * matches none.
 */
namespace Pelorin.Game;

public static class Languages
{
    /// <summary>
    /// Indexed by the enum's value, so both must keep the same order.
    /// </summary>
    static readonly string[] Tags = ["", "en", "zh", "fr", "es", "ru", "ar", "de", "ja", "pt", "id", "ko", "it"];

    /// <summary>
    /// Leaves out Key, value 0, which is no language.
    /// </summary>
    public static IReadOnlyList<DataLangaugeType> All { get; } = Enum.GetValues<DataLangaugeType>()[1..];

    /// <summary>The standard two-letter tag.</summary>
    public static string Tag(this DataLangaugeType language) => Tags[(int)language];

    /// <param name="englishName">The device's language as the platform names it.</param>
    public static DataLangaugeType OfDevice(string englishName) => englishName switch
    {
        "German" => DataLangaugeType.Deutsch,
        _ when englishName.StartsWith("Chinese", StringComparison.Ordinal) => DataLangaugeType.Chinese,
        _ => All.FirstOrDefault(language => language.ToString() == englishName, DataLangaugeType.English),
    };
}
