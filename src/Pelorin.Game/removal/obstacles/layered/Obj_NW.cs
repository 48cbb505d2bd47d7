namespace Pelorin.Game;

/// <summary>The snail jar: four hits untie and uncork it, and the fifth sets its snails free.</summary>
public sealed class Obj_NW : BreakableBlocker
{
    readonly HitGate gate = HitGate.ForMatches();

    /// <summary>The parts that go before the jar breaks, the last one first.</summary>
    public required SpriteView[] posSPR { get; init; }

    /// <summary>Hits left.</summary>
    public int max { get; private set; } = 5;

    public override bool PD_Count() => max <= 0;

    public override void Remove(ObstacleHit hit)
    {
        if (IsRepeatOfRun(hit)) return;
        if (!gate.checktime() && !hit.skillRemove) return;
        max--;
        PlayEither(GlassChip);
        if (max > 0) KnockOff(posSPR[max - 1]);
    }

    protected override void Break()
    {
        SkillManager.insance.XNFlyTOp();
        AudioManage.Play3DME(GlassBreak);
        base.Break();
    }
}
