namespace Pelorin.Game;

/// <summary>
/// A piece that a sequence will come back to after a wait. Removed pieces are pooled and set up again as new ones, so a
/// plain reference could by then point at a stranger.
/// </summary>
public readonly struct HeldPiece(Obj? piece)
{
    // Every set-up gives a piece a new record, so the record stands for one life on the board.
    readonly Obj.Data? life = piece?.data;

    /// <summary>The piece, or null once it has left the board.</summary>
    public Obj? Piece => life is not null && piece!.IsStill(life) ? piece : null;

    public static List<HeldPiece> All(IEnumerable<Obj> pieces) => [.. pieces.Select(piece => new HeldPiece(piece))];

    /// <summary>Those of the held pieces that are still on the board.</summary>
    public static List<Obj> Remaining(IEnumerable<HeldPiece> held) => [.. held.Select(one => one.Piece).OfType<Obj>()];

    /// <summary>Puts the piece back to rest if it is still waiting for a hit that will not come.</summary>
    public void Release()
    {
        if (Piece is { data.objState: ObjState.WaitRemove } waiting) waiting.data.Release();
    }
}
