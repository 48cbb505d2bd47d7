namespace Pelorin.Game;

/// <summary>
/// A chained jar. When one has lost its padlocks it breaks, and so do all jars of its kind joined to it.
/// </summary>
public sealed class Obj_NT : LayeredBlocker
{
    const float FirstBreakDelay = 0.5f;
    const float ChainStep = 0.1f;

    /// <summary>How long a purple jar's first break stays running after it has started its chain.</summary>
    const float PurpleTail = 5;

    /// <summary>Padlocks left.</summary>
    public int max => Layers.Count;

    protected override void Wear(ObstacleHit hit)
    {
        if (IsRepeatOfRun(hit)) return;
        TakeLayers(hit);
        if (max > 0) PlayEither(Rustle);
    }

    protected override void Break()
    {
        Tremble();
        Run(IERmoveNT());
    }

    /// <summary>Breaks the jar after a delay, because its neighbour broke.</summary>
    void RmoveNT(float time)
    {
        if (!BeginBreaking()) return;
        Tremble();
        Run(IEremoveNT(time));
    }

    /// <summary>
    /// The break of the jar that lost its padlocks. The hit that took the last one asked for a settle, which waits
    /// until the jar has gone.
    /// </summary>
    IEnumerator<Wait> IERmoveNT()
    {
        bool purple = Piece.data.key == Keys.PurpleChainedJar;
        yield return Wait.Seconds(FirstBreakDelay);
        RemoveOK();
        AudioManage.Play3DME(Collapse);
        PassOn();
        if (purple) yield return Wait.Seconds(PurpleTail);
    }

    /// <summary>The break of a jar further along the chain, which nothing else settles after.</summary>
    IEnumerator<Wait> IEremoveNT(float time)
    {
        yield return Wait.Seconds(time);
        RemoveOK();
        HoldDrops();
        PassOn();
        DropManager.instance.StartDetectDrop();
    }

    /// <summary>The jar bursts, and counts for its goal.</summary>
    void RemoveOK()
    {
        AudioManage.Play3DME(GlassBreak);
        CountForGoal(Keys.ChainedJar);
        PlayEffect(Rubble.Burst(Span), Node.WorldPosition);
    }

    void PassOn()
    {
        ClearCells();
        foreach (var (i, neighbour) in ObjGeneration.IsGroundNT(pos, Piece.data.key).Index())
            (neighbour.Obstacle as Obj_NT)?.RmoveNT(ChainStep * (i + 1));
    }

    void Tremble()
    {
        HoldDrops();
        Motion.Play("tremble");
    }

    static void HoldDrops() => GameUI.instance.nttime = Ulti.gethaomiao();
}
