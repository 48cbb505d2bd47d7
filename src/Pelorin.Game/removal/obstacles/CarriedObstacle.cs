namespace Pelorin.Game;

/// <summary>
/// The obstacle that a piece carries, and the rules that find the cell of a large obstacle that takes a hit.
/// </summary>
public sealed class CarriedObstacle(Obj piece)
{
    ObjBlocker? carried;

    /// <summary>On an eel's body, the eel.</summary>
    internal LineBlocker? OwningEel { get; set; }

    public ObjBlocker? Current => carried.OrNull();

    /// <summary>Gives a piece that is being set up the obstacle of its key.</summary>
    /// <returns>Whether an obstacle draws this cell, so that the piece needs no picture.</returns>
    public bool Attach()
    {
        (carried, OwningEel) = (null, null);
        if (piece.data.key is Keys.EelBody or Keys.ArmouredEelBody) return true;
        if (MyResources.ObstacleTemplate(piece.data.key) is not { } template) return false;

        bool coversSeveralCells = Keys.SpanOf(piece.data.key) > 1 || Keys.IsExcavator(piece.data.key);
        if (coversSeveralCells && LevelManager.GetObjKey_1(piece.data.pos) != "1") return true;

        carried = template().Require<ObjBlocker>();
        carried.Mount(piece);
        return true;
    }

    /// <summary>
    /// Frees the piece's cell of a broken obstacle. Hits that still reach the piece in this frame find nothing.
    /// </summary>
    internal void Leave()
    {
        carried = null;
        Board.Pieces[piece.data.pos] = null;
        piece.Node.Destroy();
    }

    /// <summary>
    /// The top-left piece of the square obstacle that the piece is a cell of; any other piece is its own.
    /// </summary>
    public Obj? FindAnchor() => piece.data.key switch
    {
        Keys.GrapePlate => Board.Pieces[TopLeftCell()],
        var key when Keys.IsLamps(key) => FindLamps(),
        var key when Keys.SpanOf(key) > 1 => Board.Pieces[TopLeftCell()],
        _ => piece,
    };

    /// <summary>The top-left cell of the 2x2 obstacle that the piece is part of.</summary>
    public Cell TopLeftCell() => LevelManager.GetObjKey_1(piece.data.pos) switch
    {
        "2" => piece.data.pos.Left,
        "3" => piece.data.pos.Up,
        "4" => piece.data.pos.Up.Left,
        _ => piece.data.pos,
    };

    Obj? FindLamps()
    {
        int span = Keys.SpanOf(piece.data.key);
        for (int up = 0; up < span; up++)
            for (int left = 0; left < span; left++)
                if (Board.Pieces[piece.data.pos.Offset(up, -left)] is { _obj_deng: not null } anchor) return anchor;
        return null;
    }
}
