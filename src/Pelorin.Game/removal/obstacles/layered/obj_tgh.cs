namespace Pelorin.Game;

/// <summary>The hat stand, which throws its four hats onto the board at the fourth hit.</summary>
public sealed class obj_tgh : BreakableBlocker
{
    readonly HitGate gate = HitGate.ForAllHits();

    /// <summary>Shows the stage.</summary>
    public required SpriteView ngimg { get; init; }

    /// <summary>The stages after each hit but the last.</summary>
    public required Sprite[] splist { get; init; }

    /// <summary>Hits taken.</summary>
    public int index { get; private set; }

    public override bool PD_Count() => index > splist.Length;

    public override void Remove(ObstacleHit hit)
    {
        if (!gate.checktime()) return;
        index++;
        if (PD_Count()) return;
        ngimg.Sprite = splist[index - 1];
        Decorate(Rubble.Chips(), Node.WorldPosition);
        Jolt();
    }

    protected override void Break()
    {
        ObjGeneration.instance.tghfly(Node.WorldPosition);
        base.Break();
    }
}
