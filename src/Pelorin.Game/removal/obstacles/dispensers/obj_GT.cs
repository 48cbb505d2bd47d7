namespace Pelorin.Game;

/// <summary>The bubble vent, which sends a bubble for every hit. All vents leave when the level has enough.</summary>
public sealed class obj_GT : Dispenser
{
    const float CloseDelay = 1.5f;

    protected override Sprite Item => MyResources.instance.R4SPrites[18];

    /// <summary>Sends a bubble, while the level's stock lasts.</summary>
    public void open(TargetItem goal)
    {
        if (LevelManager.instance.iNGTCount <= 0) return;
        Dispense(goal);
        if (--LevelManager.instance.iNGTCount == 0) After(CloseDelay, SkillManager.CloseAllGT);
    }

    protected override void SetUp() => LevelManager.instance.isGT = true;
}
