namespace Pelorin.Game;

// The removal of one piece, with all that it strikes on its way out.
public sealed partial class RemoveManager
{
    /// <summary>The skill id of a hit that belongs to no special piece's run.</summary>
    public const string NoSkillId = "0";

    /// <summary>The flight index of a piece whose goal has been counted already.</summary>
    public const int AlreadyCounted = -1;

    const float ShrinkTime = 0.4f;

    /// <summary>
    /// A removal can free a piece whose match test sweeps the board, and that sweep must pass these by.
    /// </summary>
    readonly Stack<Obj> beingRemoved = [];

    /// <summary>Deals a marked piece its hit, which its cover, its obstacle or a layer of its own may absorb.</summary>
    public void Remove(
        Obj? mObj, SkillType isSkill = SkillType.None, bool playfx = true, string skillid = NoSkillId,
        int crushindex = 0)
    {
        if (mObj is not { data: { objState: ObjState.ReMoveIng } data, IsOnBoard: true }) return;
        if (beingRemoved.Contains(mObj)) return;
        if (data.key is Keys.Snail or Keys.Frog)
        {
            data.objState = ObjState.None;
            if (!CoverTakesHit(mObj) && ReachesCoversBeside(isSkill)) HitCoversBeside(mObj);
            return;
        }

        ClearQW(data.pos);
        if (!BreaksGround(data.key) && Board.Ground[data.pos] is { } ground) ground.down.crushtime = Ulti.gethaomiao();
        if (CoverTakesHit(mObj)) return;

        beingRemoved.Push(mObj);
        try
        {
            HitAround(mObj, isSkill, playfx);
            HitItself(mObj, isSkill, skillid, crushindex);
        }
        finally
        {
            beingRemoved.Pop();
        }
    }

    /// <summary>The end of a piece: it counts for its goal, does what its kind does on leaving, and goes.</summary>
    public void DesObjGame(Obj obj, int crushindex = 0, SkillType skilltype = SkillType.None)
    {
        var data = obj.data;
        if (data.objState == ObjState.RemoveOK || !obj.IsOnBoard) return;
        ClearQW(data.pos);
        if (exits.TakesOwnWayOut(obj)) return;
        if (data.key == Keys.OpenSeedPod || (data.key == Keys.SeedPod && skilltype == SkillType.WJJ_SKILL))
            exits.createcx(data.pos);
        RenwuNewFly(obj, crushindex);
        exits.PlayExit(obj, skilltype);

        if (!data.can_Des) data.objState = ObjState.None;
        else if (data.key == Keys.OpenGiftBox) exits.Unwrap(obj);
        else if (data.IsSpecial) KillObj(obj);
        else if (obj.IsOnBoard) ShrinkAway(obj);
    }

    /// <summary>Takes a piece off the board without an effect, a sound or a count.</summary>
    public void KillObj(Obj obj)
    {
        Vacate(obj);
        obj.Node.Scale = Vector2.One;
        PoolManager.instance.AddObjStack(obj);
    }

    /// <summary>The frogs at and above a cell are about to fall, and so lose their next climb.</summary>
    public void ClearQW(Cell from)
    {
        if (!LevelManager.instance.isNQW) return;
        for (var cell = from; cell.IsOnBoard; cell = cell.Up)
            if (Board.Pieces[cell] is { data.qw: true } frog) frog.data.qwTiao = false;
    }

    void HitAround(Obj piece, SkillType hit, bool playfx)
    {
        if (ReachesCoversBeside(hit)) HitCoversBeside(piece);
        DownGeneration.instance.DesDownObj(piece.data.pos);
        if (playfx) FxGeneration.instance.Fx_ObjRemove(piece.Node.Position, (SkillColor)piece.data.type);
        if (hit == SkillType.None) HitPiecesBeside(piece);
    }

    void HitItself(Obj piece, SkillType hit, string skillid, int crushindex)
    {
        var data = piece.data;
        if (!ObjGeneration.instance.DesObjObj(data.key, piece, data.removeStr, hit, skillid))
        {
            if (piece.IsOnBoard) data.objState = ObjState.None;
            return;
        }
        // A piece that goes sounds once more as it goes; an anemone that is collected only flies to its counter.
        if (!ElementExits.IsCollectedAnemone(data.key)) ObjGeneration.PlayHitSound(data.key);
        DesObjGame(piece, crushindex, hit);
    }

    static bool ReachesCoversBeside(SkillType hit) => hit is SkillType.None or SkillType.C_SKILL;

    static bool BreaksGround(string key) => key is "A" or "B" or "C" or "D" or "E";

    static bool CoverTakesHit(Obj piece)
    {
        if (!Board.Covers.Has(piece.data.pos)) return false;
        TopGeneration.instance.DesTopObj(piece.data.pos, piece.data.removeStr);
        if (piece.IsOnBoard) piece.data.objState = ObjState.None;
        piece.Close_Shake();
        return true;
    }

    internal static void HitCoversBeside(Obj piece)
    {
        var covers = TopGeneration.instance;
        covers.DesTopObj(covers.IsTopGround(piece.data.pos), piece.data.removeStr);
    }

    internal static void HitPiecesBeside(Obj piece)
    {
        var data = piece.data;
        if (!data.b_ByGroundRemove && ObjGeneration.IsObjGround(data.pos, data.key) is { } neighbours)
            ObjGeneration.instance.DesGroundObjObj(data.key, neighbours, data.removeStr);
    }

    internal static void ShrinkAway(Obj piece)
    {
        Vacate(piece);
        piece.Node.TweenScale(0, ShrinkTime);
        piece.Node.Destroy(ShrinkTime);
    }

    internal static void Vacate(Obj piece)
    {
        piece.data.objState = ObjState.RemoveOK;
        if (piece.IsOnBoard) Board.Pieces[piece.data.pos] = null;
    }
}
