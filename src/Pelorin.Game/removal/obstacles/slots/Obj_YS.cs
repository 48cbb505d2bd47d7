namespace Pelorin.Game;

/// <summary>The colour box: four gems, whose colours the level chooses.</summary>
public sealed class Obj_YS : SlotBlocker
{
    const float GemBurstSeconds = 1.5f;

    /// <summary>The gem of each colour.</summary>
    public required Sprite[] objyslist { get; init; }

    /// <summary>The gems that no plane in flight has claimed.</summary>
    int removeingmax;

    /// <summary>A plane claims a gem.</summary>
    public void findRemove() => removeingmax--;

    /// <summary>Whether planes have claimed every gem.</summary>
    public bool CheckFind() => removeingmax <= 0;

    public override void Remove(ObstacleHit hit)
    {
        if (IsRepeatOfRun(hit)) return;
        Motion.Play("shake");
        if (SlotFor(hit) is not { } slot) return;

        var burst = ObstacleEffects.ColourBurst(PieceKind.Of(dKey[slot]).Picture);
        PlayEffect(burst, posSPR[slot].Node.WorldPosition, GemBurstSeconds);
        Empty(slot);
        removeingmax = max;
    }

    protected override void Break()
    {
        AudioManage.Play3DME(GlassBreak);
        base.Break();
    }

    protected override void SetUp()
    {
        Cell[] cells = [pos, pos.Right, pos.Down, pos.Down.Right];
        dKey = new string[cells.Length];
        foreach (var (slot, cell) in cells.Index()) InitSetKey(slot, LevelManager.GetObjKey_3(cell).ToInt());
        removeingmax = max;
    }

    void InitSetKey(int slot, int keyindex)
    {
        dKey[slot] = Keys.OfColour(keyindex);
        posSPR[slot].Sprite = objyslist[keyindex];
    }
}
