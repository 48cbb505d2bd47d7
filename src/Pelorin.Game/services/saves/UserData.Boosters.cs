namespace Pelorin.Game;

// Boosters: their stocks, unlocks and timed forms.
public static partial class UserData
{
    const int UntouchedPreLevelStock = 3;

    /// <summary>Whether the pre-level boosters are unlocked.</summary>
    public static bool DB_PlayPropsSkill_OpenState
    {
        get => GetBool("PlayPropsSkill_OpenState");
        set => SetBool("PlayPropsSkill_OpenState", value);
    }

    /// <summary>The level that unlocks the pre-level boosters.</summary>
    public static int GetPlayPropsOpenLevel() => 11;

    /// <summary>The level that unlocks an in-level booster.</summary>
    public static int GetPropsOpenLevel(PropsSkillType t) => t switch
    {
        PropsSkillType.PropsSkill_0 => 8,
        PropsSkillType.PropsSkill_1 => 17,
        PropsSkillType.PropsSkill_3 => 19,
        _ => 14,
    };

    /// <summary>The stock of an in-level booster, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_PropsSkill(PropsSkillType t, bool isAddSave = false, int value = 0)
    {
        string key = "PropsSkill" + ((int)t).Text();
        if (isAddSave) ChangeBoosterStock(key, value, Ulti.PropsToRewardType(t));
        return GetInt(key);
    }

    /// <summary>
    /// The stock of a pre-level booster, after adding <paramref name="value"/> if asked to. A stock that was never
    /// written reads 3, but its first change starts from 0: before the unlock, which writes every stock, the player
    /// has not been shown it.
    /// </summary>
    public static int DB_PlayPropsSkill(PlayPropsSkillType t, bool isAddSave = false, int value = 0)
    {
        string key = PreLevelStockKey(t);
        if (isAddSave) ChangeBoosterStock(key, value, Ulti.PropsToRewardType(t));
        return GetInt(key, UntouchedPreLevelStock);
    }

    /// <summary>
    /// Unlocks the pre-level boosters without the unlock's gift of one each. A stock that was never written is written
    /// down as the 3 that the player is shown from now on, so that spending one leaves 2 and buying more adds to 3.
    /// </summary>
    public static void OpenPreLevelBoosters()
    {
        DB_PlayPropsSkill_OpenState = true;
        foreach (var booster in Enum.GetValues<PlayPropsSkillType>())
            SetInt(PreLevelStockKey(booster), DB_PlayPropsSkill(booster));
    }

    /// <summary>Whether an in-level booster is unlocked.</summary>
    public static bool DB_PropsSkill_OpenState(PropsSkillType t, bool isSave = false, bool value = false) =>
        SaveOrRead("PropsSkill_OpenState" + ((int)t).Text(), isSave, value);

    /// <summary>Whether an in-level booster's unlock panel was shown.</summary>
    public static bool DB_PropsSkill_OpenState_UI(PropsSkillType t, bool isSave = false, bool value = false) =>
        SaveOrRead("PropsSkill_OpenState_UI" + ((int)t).Text(), isSave, value);

    /// <summary>The seconds left of a timed booster, by its reward code (10 to 12).</summary>
    public static int GetSkillTime(int id) => SecondsLeft(TimedBoosterKey(id));

    /// <summary>Starts or prolongs a timed booster.</summary>
    public static void addTimeSkill(int id, int minutes) =>
        Prolong(TimedBoosterKey(id), minutes * TimeSpan.SecondsPerMinute);

    static string PreLevelStockKey(PlayPropsSkillType t) => "PlayPropsSkill" + ((int)t).Text();

    static string TimedBoosterKey(int id) => "NSkilltime" + id.Text();

    static void ChangeBoosterStock(string key, int change, RewardType booster)
    {
        if (change < 0 && UseEvent(booster) is { } name) LogSpending(name, change);
        AddToStock(key, change);
    }

    static string? UseEvent(RewardType booster) => booster switch
    {
        RewardType.Reward01 => "useskill11",
        RewardType.Reward02 => "useskill22",
        RewardType.Reward03 => "useskill33",
        RewardType.Reward044 => "useskill44",
        RewardType.Reward04 => "useskill4",
        RewardType.Reward05 => "useskill5",
        RewardType.Reward06 => "useskill6",
        _ => null,
    };
}
