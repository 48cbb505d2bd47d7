namespace Pelorin.Game;

/// <summary>
/// The whirlpool, which sends a drop for every special hit. All whirlpools leave when the level has enough.
/// </summary>
public sealed class ob_feid : Dispenser
{
    const float CloseDelay = 1;

    /// <summary>It can still send drops.</summary>
    bool openstate = true;

    protected override Sprite Item => MyResources.instance.objSprites[131];

    /// <summary>Takes a hit.</summary>
    public void open(SkillType kind)
    {
        if (kind == SkillType.None || LevelManager.instance.iFEIDCount <= 0 || !openstate) return;
        Dispense(goal: null);
        if (--LevelManager.instance.iFEIDCount > 0) return;
        openstate = false;
        After(CloseDelay, SkillManager.CloseAllFEID);
    }

    /// <summary>A drop looks for its goal as it comes out: the last whirlpool goal that still wants drops.</summary>
    protected override TargetItem? GoalOnItemOut(TargetItem? given) =>
        Array.FindLast(GameUI.instance.newtargetObjList, icon => icon.key == Keys.Whirlpool && icon.numberint > 0);
}
