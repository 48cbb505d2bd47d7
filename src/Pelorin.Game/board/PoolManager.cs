namespace Pelorin.Game;

/// <summary>Makes the pieces' objects, and keeps removed ones for reuse.</summary>
public sealed class PoolManager : Component
{
    /// <summary>So many removed pieces are held back before any is reused.</summary>
    const int Reserve = 20;

    public static PoolManager instance = null!;

    public required Node objParent;

    readonly Stack<Obj> objPool = new();

    /// <summary>Every piece made so far, until it is found destroyed.</summary>
    readonly List<Obj> objs = [];

    protected override void Awake() => instance = this;

    /// <summary>A piece for the caller to set up.</summary>
    public Obj OutObjStack()
    {
        if (objPool.Count > Reserve)
            while (objPool.TryPop(out var pooled))
            {
                if (pooled.OrNull() is not { } live) continue;
                live.Node.Active = true;
                return live;
            }

        var piece = objParent.Spawn(PieceView.Build).Require<Obj>();
        objs.Add(piece);
        return piece;
    }

    /// <summary>Takes back a piece that has left the board.</summary>
    public void AddObjStack(Obj piece)
    {
        piece.animManager.Halt();
        piece.Node.Active = false;
        if (!objPool.Contains(piece)) objPool.Push(piece);
    }

    /// <summary>Destroys the strays: pieces still shown although another has taken their cell.</summary>
    public void EndClear()
    {
        objs.RemoveAll(piece => !piece.Exists());
        foreach (var piece in objs)
            if (piece.Node.Active && Board.Pieces[piece.data.pos] is { } owner && owner != piece) piece.Node.Destroy();
    }
}
