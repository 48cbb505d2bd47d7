namespace Pelorin.Game;

// The win streak and the three chests.
public static partial class UserData
{
    public const int LastLevelWithoutStreak = 20, LastLevelWithoutKeys = 24;

    const int StreakPanelLevel = 49, FirstLevelChest = 10;

    /// <summary>The current win streak.</summary>
    public static int DB_ZynCrownNumber { get => GetInt("CrownNumber"); set => SetInt("CrownNumber", value); }

    /// <summary>The streak that its display last showed.</summary>
    public static int DB_ZynCrownNumberState
    {
        get => GetInt("CrownNumberState");
        set => SetInt("CrownNumberState", value);
    }

    /// <summary>The streak that its panel remembers.</summary>
    public static int DB_ZynLastCrownNumber
    {
        get => GetInt("LastCrownNumber");
        set => SetInt("LastCrownNumber", value);
    }

    /// <summary>The keys collected in the running key event.</summary>
    public static int DB_ZynKeyBoxCount { get => GetInt("KeyBoxCount"); set => SetInt("KeyBoxCount", value); }

    /// <summary>The wins towards the next key event.</summary>
    public static int DB_ZynKeyWinCount { get => GetInt("KeyWinCount"); set => SetInt("KeyWinCount", value); }

    /// <summary>The length of the key event: three days.</summary>
    public const int KeyEventSeconds = 3 * 24 * 3600;

    /// <summary>When the key event ends, by <see cref="Ulti.GetCurrentSecond"/>.</summary>
    public static long DB_ZynKeyBoxLastTime
    {
        get => EndWithin("KeyBoxLastTime", KeyEventSeconds);
        set => SetTime("KeyBoxLastTime", value);
    }

    /// <summary>The progress towards the level chest.</summary>
    public static int DB_ZynLevelBoxNumber
    {
        get => GetInt("LevelBoxNumber");
        set => SetInt("LevelBoxNumber", Math.Min(value, DB_ZynLevelBoxPassNumber));
    }

    /// <summary>The progress at which the level chest opens.</summary>
    public static int DB_ZynLevelBoxPassNumber
    {
        get => GetInt("LevelBoxPassNumber", FirstLevelChest);
        set => SetInt("LevelBoxPassNumber", value);
    }

    /// <summary>Whether a hand has pointed at the level chest.</summary>
    public static bool DB_ZynLevelBoxGuide { get => GetBool("LevelBoxGuide"); set => SetBool("LevelBoxGuide", value); }

    /// <summary>The stars collected towards the star chest.</summary>
    public static int DB_ZynStarBoxCount { get => GetInt("StarBoxCount"); set => SetInt("StarBoxCount", value); }

    /// <summary>Whether a hand has pointed at the star chest.</summary>
    public static bool DB_ZynStarBoxGuide { get => GetBool("StarBoxGuide"); set => SetBool("StarBoxGuide", value); }

    /// <summary>Whether win streaks count.</summary>
    public static bool ZynIsInCrownActiveIng() => DB_PassLevel > LastLevelWithoutStreak;

    /// <summary>Whether the streak's panel is due.</summary>
    public static bool ZynIsCanOpenCrownState() => DB_PassLevel == StreakPanelLevel;

    /// <summary>Whether the key event runs.</summary>
    public static bool ZynIsInKeyBoxActiveIng() =>
        DB_ZynKeyBoxLastTime > Ulti.GetCurrentSecond() && DB_PassLevel > LastLevelWithoutKeys;

    /// <summary>Whether the key chest is full. It stays so after the event, until it is opened.</summary>
    public static bool ZynIsCanOpenKeyState() =>
        DB_PassLevel > LastLevelWithoutKeys && DB_ZynKeyBoxCount >= KeyBox.openKeyCount;

    public static bool ZynIsCanOpenLevelState() => DB_ZynLevelBoxNumber >= DB_ZynLevelBoxPassNumber;

    public static bool ZynIsCanOpenStarState() => DB_ZynStarBoxCount >= StarBox.openStarCount;
}
