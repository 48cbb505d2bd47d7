namespace Pelorin.Game;

/// <summary>The sealed stack: a special piece has to break its seal, and then each hit takes a gold bar.</summary>
public sealed class obj_blq : LayeredBlocker
{
    /// <summary>The run of the last hit that counted, even a match's; none at first.</summary>
    string lastskill = "-1";

    /// <summary>Only a special hit can take its cover.</summary>
    public bool IsSealed => first;

    protected override void Wear(ObstacleHit hit)
    {
        if (first && !hit.skillRemove) return;
        if (hit.skillRemove && hit.skillid == lastskill) return;
        lastskill = hit.skillid;
        TakeCoverOrItem(Keys.SealedStack);
    }
}
