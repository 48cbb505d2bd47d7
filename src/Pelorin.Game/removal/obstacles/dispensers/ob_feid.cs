namespace Pelorin.Game;

/// <summary>
/// The whirlpool, which sends a drop for every special hit. All whirlpools leave when the level has enough.
/// </summary>
public sealed class ob_feid : Dispenser
{
    const float CloseDelay = 1;

    protected override Sprite Item => MyResources.instance.objSprites[131];

    /// <summary>Takes a hit.</summary>
    public void open(SkillType kind)
    {
        if (kind == SkillType.None || LevelManager.instance.iFEIDCount <= 0) return;
        Dispense(GameUI.instance.OpenGoal(Keys.Whirlpool));
        if (--LevelManager.instance.iFEIDCount == 0) After(CloseDelay, SkillManager.CloseAllFEID);
    }
}
