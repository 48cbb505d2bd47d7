namespace Pelorin.Game;

/// <summary>An obstacle that loses its top part at every hit that counts, and is finished when none is left.</summary>
public abstract class LayeredBlocker : BreakableBlocker
{
    /// <summary>The parts that are left; the last one goes first.</summary>
    public required List<SpriteView> Layers { get; init; }

    /// <summary>No part has gone yet.</summary>
    protected bool first = true;

    /// <summary>True while a part is left.</summary>
    public override bool PD_Count() => Layers.Count > 0;

    public override bool IsFinished => !PD_Count();

    /// <summary>Takes one hit; one that comes when no part is left does nothing.</summary>
    public sealed override void Remove(ObstacleHit hit)
    {
        if (Layers.Count > 0) Wear(hit);
    }

    /// <summary>Takes a hit while at least one part is left.</summary>
    protected abstract void Wear(ObstacleHit hit);

    /// <summary>Takes the top part, and answers where it was.</summary>
    protected Vector2 TakeLayer()
    {
        var layer = Layers[^1];
        Layers.RemoveAt(Layers.Count - 1);
        first = false;
        KnockOff(layer);
        return layer.Node.WorldPosition;
    }

    /// <summary>Takes the top part, or for an excavator all of them, and answers where the last one was.</summary>
    protected Vector2 TakeLayers(ObstacleHit hit)
    {
        while (hit.IsExcavatorShot && Layers.Count > 1) TakeLayer();
        return TakeLayer();
    }

    /// <summary>Takes the top part of a stack whose first part is its cover, and whose others are goal items.</summary>
    protected void TakeCoverOrItem(string goalKey)
    {
        bool isCover = first;
        var place = TakeLayer();
        if (isCover) return;
        SendToGoal(goalKey, place);
        PlayEffect(ObstacleEffects.Glitter(), place);
    }
}
