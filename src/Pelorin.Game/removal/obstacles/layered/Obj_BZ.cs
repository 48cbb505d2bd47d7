namespace Pelorin.Game;

/// <summary>
/// A grouped box. A hit takes its lid, and joined boxes of one kind break together when all are open.
/// </summary>
public sealed class Obj_BZ : BreakableBlocker
{
    /// <summary>The lid.</summary>
    public required SpriteView yyq { get; init; }

    /// <summary>The box has taken its hit.</summary>
    public bool removestate { get; private set; }

    /// <summary>Always true, and not heeded: a box breaks its group itself, once the last of it is open.</summary>
    public override bool PD_Count() => true;

    public override bool IsFinished => false;

    public override void Remove(ObstacleHit hit)
    {
        if (removestate) return;
        removestate = true;
        KnockOff(yyq);
        CountForGoal(Keys.GroupedBox);
        PlayEither(Rustle);
        ddall();
    }

    /// <summary>Shakes the whole group, which shows the player what belongs together, and breaks it when all is open.</summary>
    void ddall()
    {
        AudioManage.Play3DME(Collapse);
        var group = Group();
        foreach (var box in group) box.Motion.Play("shake");
        if (!group.TrueForAll(box => box.removestate)) return;

        AudioManage.Play3DME(GlassBreak);
        foreach (var box in group) box.RemoveMe();
    }

    void RemoveMe()
    {
        PlayEffect(Rubble.Burst(Span), Node.WorldPosition);
        ClearCells();
    }

    List<Obj_BZ> Group() =>
        [.. ObjGeneration.IsGroundBZ(pos, Piece.data.key).Select(piece => piece.Obstacle).OfType<Obj_BZ>()];
}
