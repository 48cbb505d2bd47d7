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

    public override bool PD_Count() => Group().TrueForAll(box => box.removestate);

    public override void Remove(ObstacleHit hit)
    {
        if (removestate) return;
        removestate = true;
        KnockOff(yyq);
        CountForGoal(Keys.GroupedBox);
        PlayEither(Rustle);
        ddall();
    }

    public override void Break()
    {
        AudioManage.Play3DME(GlassBreak);
        foreach (var box in Group()) box.RemoveMe();
    }

    /// <summary>Shakes the whole group, which shows the player what belongs together.</summary>
    void ddall()
    {
        AudioManage.Play3DME(Collapse);
        foreach (var box in Group()) box.Motion.Play("shake");
    }

    void RemoveMe()
    {
        PlayEffect(Rubble.Burst(Span), Node.WorldPosition);
        ClearCells();
    }

    List<Obj_BZ> Group() =>
        [.. ObjGeneration.IsGroundBZ(pos, Piece.data.key).Select(piece => piece.Obstacle).OfType<Obj_BZ>()];
}
