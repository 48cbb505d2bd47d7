using System.Globalization;

namespace Pelorin.Game;

// The aquarium, the leaderboard and the rating prompt.
public static partial class UserData
{
    const int FishKinds = 12;

    /// <summary>Whether the aquarium's tutorial was completed.</summary>
    public static bool FishUIGuide { get => GetBool("FishUIGuide"); set => SetBool("FishUIGuide", value); }

    /// <summary>The player's name on the leaderboard.</summary>
    public static string DB_PhbName { get => GetText("PhbName1"); set => SetText("PhbName1", CleanName(value)); }

    /// <summary>The leaderboard's table.</summary>
    public static string DB_PhbWorldData { get => GetText("PhbWorldData"); set => SetText("PhbWorldData", value); }

    /// <summary>Whether the leaderboard's table was written.</summary>
    public static bool DB_PHB_GetDownData
    {
        get => GetBool("PHB_GetDownData");
        set => SetBool("PHB_GetDownData", value);
    }

    /// <summary>Whether the rating button was pressed once.</summary>
    public static bool DB_zynHaoPing1Pane
    {
        get => GetBool("zynHaoPing1Pane");
        set => SetBool("zynHaoPing1Pane", value);
    }

    /// <summary>Whether the rating button was pressed again later.</summary>
    public static bool DB_zynHaoPing1Pane2
    {
        get => GetBool("zynHaoPing1Pane2");
        set => SetBool("zynHaoPing1Pane2", value);
    }

    /// <summary>The fish owned of one kind, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_FishCount(int index, int value = 0, bool isAddSave = false)
    {
        string key = "FishCount" + index.Text();
        if (isAddSave) AddToStock(key, value);
        return GetInt(key);
    }

    public static int GetCurrentFishCount() => Enumerable.Range(0, FishKinds).Sum(kind => DB_FishCount(kind));

    /// <summary>Capitalises a name, and blanks the two characters that separate the leaderboard's fields.</summary>
    static string CleanName(string name) => name == ""
        ? name
        : (char.ToUpper(name[0], CultureInfo.CurrentCulture) + name[1..]).Replace(',', ' ').Replace('|', ' ');
}
