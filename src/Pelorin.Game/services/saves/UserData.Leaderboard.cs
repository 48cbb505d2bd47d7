using System.Globalization;

namespace Pelorin.Game;

// The local leaderboard.
public static partial class UserData
{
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

    /// <summary>Capitalises a name, and blanks the two characters that separate the leaderboard's fields.</summary>
    static string CleanName(string name) => name == ""
        ? name
        : (char.ToUpper(name[0], CultureInfo.CurrentCulture) + name[1..]).Replace(',', ' ').Replace('|', ' ');
}
