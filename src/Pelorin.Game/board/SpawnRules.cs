namespace Pelorin.Game;

/// <summary>What enters a column in place of a random colour. Null stands for "nothing in particular".</summary>
sealed class SpawnRules(LevelManager level, GameUI hud)
{
    /// <summary>How many more goal items than the goal needs may be spawned.</summary>
    const int SpareGoalItems = 5;

    /// <summary>The level on which two columns rain special pieces.</summary>
    const int JubileeLevel = 100, JubileePlaneColumn = 6, JubileeRocketColumn = 7;

    const string AnyRocketOrBomb = "SKILL", AnyPlane = "SKILLX";

    /// <summary>The keys whose goals are complete.</summary>
    readonly HashSet<string> rwoklist = [];

    /// <summary>The key that the drop script or the level's top spawns ask for next in a column.</summary>
    public string? checkTopConfig(int col)
    {
        if (getDropKey(col) is { } scripted) return scripted;
        if (level.iLev == JubileeLevel && col == JubileeRocketColumn) return AnyRocketOrBomb;
        if (level.iLev == JubileeLevel && col == JubileePlaneColumn) return AnyPlane;
        if (!level.topDownData.TryGetValue(col, out var spawn)) return null;
        return spawn.Percent == 100 || Ulti.RandomInt(0, 100) <= spawn.Percent ? spawn.Key : null;
    }

    string? getDropKey(int col) =>
        level.dropData is [_, ..] script && script[col].TryDequeue(out var key) ? key : null;

    /// <summary>The key, unless enough of it has been spawned or its goal is complete.</summary>
    public string? GetDDOverKey(string key, int col)
    {
        if (key == Keys.Snail && level.isXN) return !Ulti.checktopXN(col) && Spend(ref level.iAddXn) ? key : null;

        var withinBudget = key switch
        {
            Keys.OpenClam or Keys.ShutClam when level.isHDJ => Spend(ref level.iaddHDJ),
            Keys.OpenJelly when level.isDL => Spend(ref level.iaddDL),
            Keys.TurtleEgg when level.isJD => Spend(ref level.iAddJD),
            Keys.Bottle when level.isNHP1 => Spend(ref level.iAddNHP1),
            Keys.Pufferfish when level.isNPIG => Spend(ref level.iAddNPIG),
            Keys.GemStone when level.isNBS1 => Spend(ref level.iAddNBS1),
            Keys.SeedPod when level.isNZHUA1 => Spend(ref level.iAddNZHUA1),
            Keys.Oyster when level.isNZZ1 => Spend(ref level.iAddNZZ1),
            _ => true,
        };
        return withinBudget && !checkRW(key) ? key : null;
    }

    static bool Spend(ref int stillOwed)
    {
        if (stillOwed <= -SpareGoalItems) return false;
        stillOwed--;
        return true;
    }

    /// <summary>Whether the key's goal is complete, or once was.</summary>
    bool checkRW(string key)
    {
        foreach (var goal in hud.newtargetObjList)
            if (goal.key == key && goal.numberint <= 0) rwoklist.Add(key);
        return rwoklist.Contains(key);
    }

    /// <summary>The special piece that a spawn key stands for, if it is such a key.</summary>
    public static SkillType SpecialSpawned(string key) => key switch
    {
        AnyRocketOrBomb when RollOfNine() <= 2 => SkillType.C_SKILL,
        AnyRocketOrBomb => LevelManager.GetCreateSkillTypeForID(Ulti.RandomInt(1, 4)),
        AnyPlane => RollOfNine() >= 8 ? SkillType.C_SKILL : SkillType.X_SKILL,
        "SKILLHV" => RollOfNine() switch
        {
            <= 3 => SkillType.H_SKILL,
            <= 7 => SkillType.V_SKILL,
            _ => SkillType.L_SKILL,
        },
        "SKILL_1" or "SKILL_2" or "SKILL_3" or "SKILL_4" => LevelManager.GetCreateSkillTypeForID(key[^1] - '0'),
        _ => SkillType.None,
    };

    static int RollOfNine() => Ulti.RandomInt(1, 10);
}
