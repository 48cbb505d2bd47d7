namespace Pelorin.Game;

// The start and the end of a fall, the items that are collected at the bottom, and the frog's climb.
public sealed partial class Obj
{
    const float CollectDelay = 0.3f;
    const int HighestDivingRow = 1;
    const float ClimbRetryInterval = 0.2f;
    const int ClimbRetries = 20;

    bool IsDivingFish => data.key == Keys.DivingFish && LevelManager.levelsType == LevelsType._4;

    /// <summary>A snail or a frog: no hit takes it, it has to reach the bottom.</summary>
    internal bool IsSinkingItem => data.key switch
    {
        Keys.Snail => LevelManager.instance.isXN,
        Keys.Frog => LevelManager.instance.isNQW,
        _ => false,
    };

    /// <summary>
    /// Starts the fall along the pending path. A piece that is already falling takes it up when it arrives.
    /// </summary>
    public void DropPath()
    {
        data.qwTiao = false;
        if (data.objState is ObjState.ReMoveIng or ObjState.WaitRemove or ObjState.Drop || data.buildNotDrop) return;
        if (dropPath.Count == 0) return;
        animManager.IEDrop_Path(dropPath);
        dropPath.Clear();
    }

    /// <summary>The landing.</summary>
    public void DropEnd()
    {
        if (!IsOnBoard) return;
        AudioManage.Play3DME(Dice.Range(1, 3) == 1 ? "fall_hit_1" : "fall_hit_2");
        data.objState = ObjState.None;
        PropsMoveEnd();
        if (IsDivingFish || IsSinkingItem) CollectAtBottom();
        else Run(DropEndIEWait());
    }

    IEnumerator<Wait> DropEndIEWait()
    {
        yield return Wait.Seconds(DropManager.LandingRest);
        if (!IsOnBoard || !RemoveManager.instance.CheckObj(this)) DropManager.instance.StartDetectDrop();
    }

    /// <summary>The piece has come out of a portal: it falls on, or is match-tested where it is.</summary>
    public void PortalPassEnd()
    {
        data.portalDropIng = false;
        if (!IsOnBoard) return;
        if (FindAllDropPath())
        {
            if (!data.portalDropIng) data.objState = ObjState.None;
            DropPath();
            return;
        }
        data.objState = ObjState.None;
        RemoveManager.instance.CheckObj(this);
        CollectIfAtBottomSoon();
    }

    /// <summary>Collects, a moment from now, an item that has been put at the bottom without falling there.</summary>
    public void CollectIfAtBottomSoon()
    {
        if (!IsDivingFish && !IsSinkingItem) return;
        After(CollectDelay, CollectAtBottom);
    }

    void CollectAtBottom()
    {
        if (!IsOnBoard || !(IsDivingFish ? TriggerH() : TriggerXN())) return;

        // The item leaves its cell empty, and nothing else would ask for the settle that fills it.
        DropManager.instance.SettleAfterRest();
    }

    /// <summary>Collects a diving fish that is deep enough. Answers whether it did.</summary>
    bool TriggerH()
    {
        if (data.pos.Row > HighestDivingRow) return false;
        RemoveManager.instance.DesHObj(data.pos);
        return true;
    }

    /// <summary>Collects a snail or a frog that has gone as low as it can. Answers whether it did.</summary>
    bool TriggerXN()
    {
        if (!IsAsLowAsItCanGo()) return false;
        ObjGeneration.FxRemoveObjEspecially(data.key, data.pos.Position);
        RemoveManager.instance.DesXNObj(data.pos, data.key);
        return true;
    }

    /// <summary>On a spawner, through which nothing falls, or with no piece anywhere beneath it.</summary>
    bool IsAsLowAsItCanGo()
    {
        if (GridGeneration.checkD(data.pos.Down)) return true;
        for (var cell = data.pos.Down; cell.IsOnBoard; cell = cell.Down)
            if (Board.Pieces.Has(cell)) return false;
        return true;
    }

    /// <summary>The frog changes places with the piece above it.</summary>
    public void QWTiao() => Run(IETiao());

    /// <summary>Waits a while for a resting piece above, then climbs.</summary>
    IEnumerator<Wait> IETiao()
    {
        data.qwTiao = false;
        if (!data.pos.Up.IsOnBoard || Board.Pieces[data.pos.Up] is { data.drop: false }) yield break;
        for (var waits = 0; ; waits++)
        {
            // The frog must be still too: one that changed places while falling would come down in the wrong cell.
            if (Board.Pieces[data.pos.Up] is { IsAtRest: true } above && IsAtRest)
            {
                MoveToQW(above.data.pos.Position);
                above.MoveToqw2(data.pos.Position);
                ObjGeneration.instance.SwapCandyPosition(this, above);
                yield break;
            }
            if (waits == ClimbRetries) yield break;
            yield return Wait.Seconds(ClimbRetryInterval);
        }
    }
}
