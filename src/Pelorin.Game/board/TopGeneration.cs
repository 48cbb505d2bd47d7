namespace Pelorin.Game;

/// <summary>The layer of covers over the pieces: nets, cages, jelly, foam, curtains and colour locks.</summary>
public sealed partial class TopGeneration : Component
{
    public static TopGeneration instance = null!;

    public required Node TopParent;

    public Layer<TopObj> TopObjArray = Layer<TopObj>.Unbuilt;

    /// <summary>The colour locks, opened ones included.</summary>
    readonly List<TopObj> ListNSUOXA = [];

    protected override void Awake() => instance = this;

    public void Init()
    {
        TopObjArray = new();
        foreach (var tile in Board.Floor)
        {
            var cell = tile.floor.Position;
            var key = LevelManager.GetTopKey_0(cell);
            if (key == Keys.Nothing) continue;

            var cover = TopObjArray[cell] = TopParent.Spawn(CoverView.Build).Require<TopObj>();
            cover.InitTopObj(cell, key);
            if (Keys.IsColourLock(key)) ListNSUOXA.Add(cover);
        }

        foreach (var head in TopObjArray)
            if (head.top.Key == Keys.CurtainHead) head.InitChuangLian(CurtainBelow(head.top.Position));
        RefreshTopData();
    }

    /// <summary>The head of the curtain that hangs over a cell.</summary>
    public TopObj? RemoveChuangLian(Cell cell) => TopObjArray[cell] switch
    {
        null => null,
        { top.Key: Keys.CurtainHead } head => head,
        _ => RemoveChuangLian(cell.Up),
    };

    /// <summary>The first lock that still waits for pieces of a colour.</summary>
    public TopObj? clearTopSuo(string key)
    {
        foreach (var colourLock in ListNSUOXA)
            if (colourLock.Exists() && colourLock.clearkey == key && colourLock.clearcount > 0) return colourLock;
        return null;
    }

    /// <summary>Sends the piece that is being collected in a cell to a lock that waits for its colour.</summary>
    public void topflytop(string key, Cell cell)
    {
        if (clearTopSuo(key) is { } colourLock)
            FlyGeneration.instance.topflytop(Board.Pieces[cell]?.GetImgPostion() ?? cell.Position, key, colourLock);
    }

    /// <summary>Takes a cover off the board, and lets the piece under it fall again.</summary>
    /// <param name="lingerSeconds">How long the cover is still seen.</param>
    public void Uncover(TopObj cover, float lingerSeconds = 0)
    {
        cover.Node.Destroy(lingerSeconds);
        TopObjArray[cover.top.Position] = null;
        if (Board.Pieces[cover.top.Position] is { } piece) piece.data.drop = PieceKind.Of(piece.data.key).Falls;
    }

    /// <summary>The cells of a curtain below its head, from the top. Another head starts another curtain.</summary>
    List<TopObj> CurtainBelow(Cell head)
    {
        var hanging = new List<TopObj>();
        for (var cell = head.Down; TopObjArray[cell] is { top.Key: not Keys.CurtainHead } cover; cell = cell.Down)
        {
            if (!Keys.IsCurtain(cover.top.Key)) break;
            hanging.Add(cover);
        }

        return hanging;
    }
}
