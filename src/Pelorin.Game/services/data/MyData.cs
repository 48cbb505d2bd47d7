using System.Text;

namespace Pelorin.Game;

/// <summary>Finds and reads the tables, the levels and the levels' scripts.</summary>
public static class MyData
{
    const string TableFolder = "orvanedb";
    const int LastVariantLevel = 40, LastVariantScript = 20;

    /// <summary>The one object of a data record file.</summary>
    /// <param name="data1">A table's text or a level's JSON.</param>
    public sealed record DTData(string data1);

    /// <summary>The chosen language as a <see cref="DataLangaugeType"/> value; 0 until one is chosen.</summary>
    public static int DB_LanguageKey
    {
        get => Prefs.GetInt("LanguageKey");
        set => Prefs.SetInt("LanguageKey", value);
    }

    /// <summary>The text of a table.</summary>
    public static string LoadGameData(string name) => LoadPayload(TableFolder, $"{TableFolder}{name}.data");

    /// <summary>The JSON of a level.</summary>
    public static string LoadDataLevel(int level) =>
        LoadPayload(UsesVariant(level, LastVariantLevel) ? "lbr" : "l", $"l_{level.Text()}.data");

    /// <summary>The JSON of a level's drop script, or "" when it has none.</summary>
    public static string LoadDropData_Text(int level) => LoadScript("Drop_", level);

    /// <summary>The JSON of a level's tutorial script, or "" when it has none.</summary>
    public static string LoadGuideData_Text(int level) => LoadScript("Guid_", level);

    /// <summary>A whole file of the read-only data folder, on any platform.</summary>
    public static byte[] loadDataFromAndroid(string folder, string file) =>
        Assets.Bytes($"{folder}/{file}")
        ?? throw new FileNotFoundException($"The data file {folder}/{file} is missing.");

    /// <summary>Whether the country variant, which has its own first levels, applies.</summary>
    static bool UsesVariant(int level, int lastLevel) => level <= lastLevel && PelorinSDK.isbxuser;

    static string LoadPayload(string folder, string file)
    {
        try
        {
            return BinaryFormat.Deserialize(loadDataFromAndroid(folder, file)).data1;
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"The data file {folder}/{file} is damaged: {fault.Message}.", fault);
        }
    }

    static string LoadScript(string prefix, int level)
    {
        string folder = UsesVariant(level, LastVariantScript) ? "levelguidebr" : "levelguide";
        try
        {
            return Encoding.UTF8.GetString(Assets.Bytes($"{folder}/{prefix}{level.Text()}.json") ?? []);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A level can be played without its script.
            return "";
        }
    }
}
