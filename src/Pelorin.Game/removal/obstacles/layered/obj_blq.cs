namespace Pelorin.Game;

/// <summary>The sealed stack: a special piece has to break its seal, and then each hit takes a gold bar.</summary>
public sealed class obj_blq : LayeredBlocker
{
    /// <summary>The run of the last hit that counted.</summary>
    string lastskill = "";

    /// <summary>Only a special hit can take its cover.</summary>
    public bool IsSealed => first;

    public override void Remove(ObstacleHit hit)
    {
        if (first && !hit.skillRemove) return;
        if (hit.BelongsToRun && hit.skillid == lastskill) return;
        lastskill = hit.skillid;
        AudioManage.Play3DME(first ? "break_metal" : "collect_coin");
        TakeCoverOrItem(Keys.SealedStack);
    }
}
