namespace Pelorin.Game;

/// <summary>
/// An eel that reaches out of its den, the head piece. Each hit that counts draws it back by one cell.
/// </summary>
public abstract class LineBlocker : BreakableBlocker
{
    public const int LongestBody = 9;

    const float BodyRemovalDelay = 0.5f;
    const float WithdrawSeconds = 0.6f;

    /// <summary>The pieces of the body, nearest to the den first.</summary>
    readonly List<HeldPiece> RemoveListObj = [];

    bool wasHit;

    /// <summary>The animal, which slides along the line; at 0 its head is in the den.</summary>
    public required Node Eel { get; init; }

    /// <summary>Stays upright whichever way the eel points.</summary>
    public required Node Face { get; init; }

    /// <summary>Cells of the body left.</summary>
    public int ilen { get; private set; }

    protected abstract string BodyKey { get; }

    public override bool PD_Count() => wasHit && ilen == 0;

    /// <summary>Collects the body in front of the head, once the board is filled.</summary>
    public void InitSetKey()
    {
        var facing = Facing.OfKey(Piece.data.key);
        var cell = pos;
        for (int i = 0; i < LongestBody; i++)
        {
            cell += facing.Step;
            if (Board.Pieces[cell] is not { } body || body.data.key != BodyKey) continue;
            RemoveListObj.Add(new HeldPiece(body));
            body.OwningEel = this;
        }

        ilen = RemoveListObj.Count;
        (Node.Angle, Face.Angle) = (facing.Angle, -facing.Angle);
        Eel.Y = ilen * DataManager.gridGap;
    }

    protected override void Break() => After(WithdrawSeconds, () =>
    {
        Decorate(Rubble.Burst(Span), Node.WorldPosition);
        RemoveManager.instance.DesObjGame(Piece);
        DropManager.instance.StartDetectDrop();
    });

    protected void Shorten()
    {
        AudioManage.Play3DME("djzhuan");
        if (PD_Count()) return;
        wasHit = true;
        ilen = Math.Max(0, ilen - 1);

        Decorate(Rubble.Chips(), Eel.WorldPosition);
        Motion.Play("wince", track: 1);
        Eel.StopTweens();
        Eel.TweenY(ilen * DataManager.gridGap, BodyRemovalDelay).Eased(Ease.InOutSine);
        After(BodyRemovalDelay, RemoveFarthestBody);
    }

    void RemoveFarthestBody()
    {
        if (RemoveListObj is not [.., var farthest]) return;
        RemoveListObj.RemoveAt(RemoveListObj.Count - 1);

        // Two eels on one line list the same pieces, so the other may have given this one up already.
        if (farthest.Piece is { } body) RemoveManager.instance.KillObj(body);
        DropManager.instance.StartDetectDrop();
    }
}
