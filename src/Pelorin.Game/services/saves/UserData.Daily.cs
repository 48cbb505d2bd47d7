namespace Pelorin.Game;

// What happens once a day: the roll-over, the cat tasks, the sign-in and the free rewards.
public static partial class UserData
{
    const int CatTaskKinds = 10, CatTasksPerDay = 5, FreeRewardSteps = 5;

    static bool rollOverChecked;

    /// <summary>Whether the roll-over ran today.</summary>
    public static bool DB_ToDayInGame
    {
        get => GetBool(Dated("ToDayInGame"));
        set => SetBool(Dated("ToDayInGame"), value);
    }

    /// <summary>The number of days on which the game was started.</summary>
    public static int DB_GameDayCount { get => GetInt("GameDayCount"); set => SetInt("GameDayCount", value); }

    /// <summary>Whether the title screen's button was pressed today.</summary>
    public static bool DB_InitInGame
    {
        get => GetBool(Dated("InitInGame"));
        set => SetBool(Dated("InitInGame"), value);
    }

    /// <summary>Whether today's sign-in reward was taken.</summary>
    public static bool DB_SignOk { get => GetBool(Dated("zynSignOk")); set => SetBool(Dated("zynSignOk"), value); }

    /// <summary>The days claimed in this round of sign-ins.</summary>
    public static int DB_ZynSignNumber { get => GetInt("SignNumber"); set => SetInt("SignNumber", value); }

    /// <summary>When the next free reward is due, as a local date and time.</summary>
    public static string DB_ZynFreeRewardTime
    {
        get => GetText("FreeRewardTime");
        set => SetText("FreeRewardTime", value);
    }

    /// <summary>The next free reward; after the last comes the first, and a step out of the ladder reads as it.</summary>
    public static int DB_ZynFreeRewardIndex
    {
        get => GetInt("FreeRewardIndex") is >= 0 and < FreeRewardSteps and var step ? step : 0;
        set => SetInt("FreeRewardIndex", value < FreeRewardSteps ? value : 0);
    }

    public static int DB_CatFoodCount { get => GetInt("CatFoodCount"); set => SetInt("CatFoodCount", value); }

    /// <summary>The ids of today's cat tasks.</summary>
    public static List<string> DB_ToDayCatTask
    {
        get => [.. GetText("ToDayCatTask", "1,2,3,4,5,").Split(',', StringSplitOptions.RemoveEmptyEntries)];
        set => SetText("ToDayCatTask", string.Concat(value.Select(id => id + ",")));
    }

    /// <summary>A cat task's progress, after adding or storing <paramref name="value"/> if asked to.</summary>
    public static int DB_CatTaskValue(string id, int value = 0, bool isAddSave = false, bool isSave = false)
    {
        string key = "CatTaskValue" + id;
        return SaveOrRead(key, isAddSave || isSave, isAddSave ? GetInt(key) + value : value);
    }

    /// <summary>Whether a cat task's reward was taken.</summary>
    public static bool DB_CatTaskGet(string id, bool value = false, bool isSave = false) =>
        SaveOrRead("CatTaskGet" + id, isSave, value);

    /// <summary>The amount claimed on a sign-in day with one reward.</summary>
    public static int DB_ZynSignLastGetCount(int day, int value = 0, bool isSave = false) =>
        SaveOrRead("SignLastGetCount" + day.Text(), isSave, value);

    /// <summary>The amount claimed of one reward of a sign-in day with several.</summary>
    public static int DB_ZynSignLastGetCount_7(int day, int rewardIndex, int value = 0, bool isSave = false) =>
        SaveOrRead("SignLastGetCount_7" + day.Text() + rewardIndex.Text(), isSave, value);

    /// <summary>
    /// Lets the first use of any key in a game start the new day. A game left running does not roll over.
    /// </summary>
    static string AfterRollOver(string key)
    {
        if (rollOverChecked) return key;
        rollOverChecked = true;
        if (!DB_ToDayInGame) RollOver();
        return key;
    }

    static void RollOver()
    {
        DB_ToDayInGame = true;
        DB_GameDayCount++;
        ClearHot();
        StartTodaysOffer();
        DrawCatTasks();
    }

    static void DrawCatTasks()
    {
        var ids = new List<string>();
        while (ids.Count < CatTasksPerDay)
        {
            string id = Dice.Range(1, CatTaskKinds + 1).Text();
            if (ids.Contains(id)) continue;
            ids.Add(id);
            DB_CatTaskValue(id, 0, isSave: true);
            DB_CatTaskGet(id, false, isSave: true);
        }

        DB_ToDayCatTask = ids;
    }
}
