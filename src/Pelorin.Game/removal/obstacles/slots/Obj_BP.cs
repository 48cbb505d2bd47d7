using System.Collections.Immutable;

namespace Pelorin.Game;

/// <summary>The bottle rack. When its eight bottles are gone it catches fire, and its blast clears the board.</summary>
public sealed class Obj_BP : SlotBlocker
{
    const float FuseSeconds = 2;

    /// <summary>The alarm is on for the first of these, off for the second, and so on.</summary>
    static readonly ImmutableArray<(float Seconds, bool Beeps)> Blinks =
    [
        (0.2f, false), (0.2f, true), (0.2f, false), (0.1f, false),
        (0.2f, true), (0.2f, false), (0.2f, false), (0.2f, false),
    ];

    readonly HitGate gate = HitGate.ForMatches();

    /// <summary>The alarm that blinks before the blast.</summary>
    public required Node bb2 { get; init; }

    /// <summary>The flames.</summary>
    public required Node huoall { get; init; }

    public override void Remove(ObstacleHit hit)
    {
        if (hit.IsExcavatorShot)
        {
            while (SlotFor(hit) is { } filled) Empty(filled);
            return;
        }

        if (IsRepeatOfRun(hit)) return;
        // An empty rack takes no stamp: only hits that could still find a bottle run the gate.
        if (max < 1) return;
        if (!gate.checktime() && !hit.skillRemove) return;
        if (SlotFor(hit) is { } slot) Empty(slot);
    }

    protected override void Break()
    {
        huoall.Active = true;
        Motion.Play("tremble");
        Run(Blink());
        Run(IERmoveBP());
    }

    protected override void SetUp() => dKey = ["A", "A", "B", "B", "C", "C", "D", "D"];

    IEnumerator<Wait> Blink()
    {
        foreach (var (seconds, beeps) in Blinks)
        {
            bb2.Active = !bb2.Active;
            if (beeps) AudioManage.Play3DME("bp1");
            yield return Wait.Seconds(seconds);
        }

        bb2.Active = true;
    }

    /// <summary>The fuse.</summary>
    IEnumerator<Wait> IERmoveBP()
    {
        yield return Wait.Seconds(FuseSeconds);
        RemoveOK();
        base.Break();
    }

    /// <summary>The blast.</summary>
    void RemoveOK()
    {
        AudioManage.Play3DME("bp2");
        AudioManage.Play3DME("tnt3");
        FxGeneration.instance.Fx_CC_Skill2(Node.WorldPosition);
        SkillManager.insance.skillall(pos);
    }
}
