namespace Pelorin.Game;

/// <summary>
/// An obstacle with coloured slots. A match beside it empties a slot of its colour; a special piece, any.
/// </summary>
public abstract class SlotBlocker : BreakableBlocker
{
    /// <summary>What stands in each slot.</summary>
    public required SpriteView[] posSPR { get; init; }

    /// <summary>The colour of each slot; "" once it is empty.</summary>
    public string[] dKey { get; protected set; } = [];

    /// <summary>Slots still filled.</summary>
    public int max => dKey.Length - dKey.AsSpan().Count("");

    public override bool PD_Count() => max == 0;

    /// <summary>The first slot that a hit can empty, if there is one.</summary>
    protected int? SlotFor(ObstacleHit hit)
    {
        for (int slot = 0; slot < dKey.Length; slot++)
            if (dKey[slot] != "" && (hit.skillRemove || dKey[slot] == hit.mainkey)) return slot;
        return null;
    }

    protected void Empty(int slot)
    {
        dKey[slot] = "";
        SendToGoal(Piece.data.key, Node.WorldPosition);
        PlayEither(GlassChip);
        KnockOff(posSPR[slot]);
    }
}
