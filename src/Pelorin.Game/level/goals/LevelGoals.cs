namespace Pelorin.Game;

/// <summary>The level's goals: setting them up, counting their items, and telling when they are met.</summary>
public sealed class LevelGoals(LevelManager level, Node iconHolder, GoalBanner banner, Action allMet)
{
    /// <summary>Makes the goals count as met; for the developer's instant win.</summary>
    public bool winstates;

    /// <summary>The goal of a single-goal level.</summary>
    public LevelManager.LevelObject? currentTarget { get; private set; }

    /// <summary>The icons of a goal-list level, in the level's order.</summary>
    public TargetItem[] newtargetObjList { get; private set; } = [];

    /// <summary>Announces the goal of a single-goal level.</summary>
    public void ShowGoalBanner()
    {
        if (currentTarget is not null) banner.Show(LevelManager.levelsType, currentTarget.value);
    }

    /// <summary>
    /// Counts one item, and starts the win if it was the last. The items of a single goal have the key "".
    /// </summary>
    public void RefreshTargetNumber_FlyEnd(string key)
    {
        if (currentTarget is null) TargetCut(key);
        else if (key == "") currentTarget.targetItem!.RefreshCount(--currentTarget.value);

        if (checkwinstate()) allMet();
    }

    /// <summary>Raises a listed goal, as when seagrass spreads.</summary>
    public void TargetAdd(string key, int count)
    {
        if (Array.Find(newtargetObjList, icon => icon.key == key) is { } icon)
            icon.RefreshCount(icon.numberint + count);
    }

    /// <summary>The listed goal of a key, if it still wants items.</summary>
    public TargetItem? OpenGoal(string key) =>
        Array.Find(newtargetObjList, icon => icon.key == key && icon.numberint > 0);

    /// <summary>Where the items of a single goal fly to.</summary>
    public Vector2 GetTargetPos() => (currentTarget?.targetItem?.Node ?? iconHolder).WorldPosition;

    /// <summary>Whether all goals are met. A coin level's goal is to use up its moves.</summary>
    public bool checkwinstate() => winstates || LevelManager.levelsType switch
    {
        LevelsType._11 => DataManager.moveStep == 0,
        _ when currentTarget is not null => currentTarget.value <= 0,
        _ => Array.TrueForAll(newtargetObjList, static icon => icon.numberint <= 0),
    };

    /// <summary>Sets up the level's goals: a list of them, or a single one.</summary>
    public void Init()
    {
        if (LevelManager.checkNew()) InitGoalList();
        else InitSingleGoal();
    }

    void TargetCut(string key) => TargetAdd(key, CountsUp(key) ? 1 : -1);

    static bool CountsUp(string key) => LevelManager.levelsType == LevelsType._11 && key == Keys.Coin;

    void InitSingleGoal()
    {
        currentTarget = level.ObjTarget_Queue!;
        currentTarget.targetItem = GoalViews.Icons(iconHolder, count: 1)[0];
        currentTarget.targetItem.Init(LevelManager.levelsType, currentTarget.value);
    }

    void InitGoalList()
    {
        newtargetObjList = GoalViews.Icons(iconHolder, level.NewTarget.Count);
        foreach (var (goal, icon) in level.NewTarget.Zip(newtargetObjList))
        {
            icon.Init(goal.key, CountsUp(goal.key) ? 0 : goal.value);
            level.isHDJ |= goal.key is Keys.OpenClam or Keys.ShutClam;
        }

        CalcDown();
    }

    /// <summary>Works out how many items of each goal have yet to come onto the board.</summary>
    void CalcDown()
    {
        if (level.isXN) level.iAddXn = CalcFuncTion(Keys.Snail, Keys.Snail);
        if (level.isNG) level.iAddNG = CalcFuncTion("NNG");
        if (level.isJD) level.iAddJD = CalcFuncTion(Keys.TurtleEgg, Keys.TurtleEgg);
        if (level.isHDJ) level.iaddHDJ = CalcFuncTion(Keys.OpenClam, Keys.OpenClam, Keys.ShutClam);
        if (level.isDL) level.iaddDL = CalcFuncTion(Keys.ShutJelly, Keys.OpenJelly);
        if (level.isNPIG) level.iAddNPIG = CalcFuncTion(Keys.Pufferfish, Keys.Pufferfish);
        if (level.isNHP1) level.iAddNHP1 = CalcFuncTion(Keys.CrackedBottle, Keys.Bottle);
        if (level.isNBS1) level.iAddNBS1 = CalcFuncTion(Keys.Gem, Keys.GemStone);
        if (level.isNZHUA1) level.iAddNZHUA1 = CalcFuncTion(Keys.OpenSeedPod, Keys.SeedPod);
        if (level.isNZZ1) level.iAddNZZ1 = CalcFuncTion(Keys.OpenOyster, Keys.Oyster);
        if (level.isNE) level.iNeCount = CalcFuncTion(Keys.LetterBox);
        if (level.isGT) level.iNGTCount = CalcFuncTion(Keys.BubbleVent);
        if (level.isFEID) level.iFEIDCount = CalcFuncTion(Keys.Whirlpool);
        if (level.isNMAOZI) level.iAddcolorZ = CalcFuncTion(Keys.Pink, Keys.Pink);
    }

    /// <summary>What a goal wants beyond the pieces of these keys that are on the board.</summary>
    int CalcFuncTion(string goalKey, params string[] boardKeys)
    {
        var onBoard = Board.Pieces.Count(piece => boardKeys.Contains(piece.data.key));
        return Math.Max(0, (OpenGoal(goalKey)?.numberint ?? 0) - onBoard);
    }
}
