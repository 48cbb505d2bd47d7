namespace Pelorin.Game;

// The obstacle that a piece carries. Each family's name is null unless the piece carries that family.
public sealed partial class Obj
{
    ObjBlocker? carried;

    /// <summary>On an eel's body, the eel.</summary>
    internal LineBlocker? OwningEel { get; set; }

    /// <summary>The break of the piece's obstacle has begun, or is due.</summary>
    public bool bremove => Obstacle is BreakableBlocker { IsBreaking: true };

    public ObjBlocker? Obstacle => carried.OrNull();

    /// <summary>The piece's obstacle when it is of this family; null for any other piece.</summary>
    public T? Carried<T>() where T : ObjBlocker => Obstacle as T;

    /// <summary>The same, for a family of two keys: only when the piece has this one.</summary>
    public T? Carried<T>(string key) where T : ObjBlocker => data.key == key ? Carried<T>() : null;

    // The names by which the rules and the lab reach each family.

    public Obj_Strawberry? strawberryObj => Carried<Obj_Strawberry>();
    public Obj_panzi? _Obj_panzi => Carried<Obj_panzi>();
    public obj_blq? _Obj_blp => Carried<obj_blq>();
    public Obj_YS? _Obj_YS => Carried<Obj_YS>();
    public Obj_BP? _Obj_BP => Carried<Obj_BP>();
    public Obj_NW? _Obj_NW => Carried<Obj_NW>();
    public Obj_TM? _Obj_TM => Carried<Obj_TM>();
    public Obj_CX? _Obj_CX => Carried<Obj_CX>();
    public obj_tgh? _Obj_TGH => Carried<obj_tgh>();
    public obj_deng? _obj_deng => Carried<obj_deng>();
    public Obj_NT? _Obj_NT => Carried<Obj_NT>(Keys.ChainedJar);
    public Obj_NT? _Obj_NT2 => Carried<Obj_NT>(Keys.PurpleChainedJar);
    public Obj_BZ? _Obj_BZ => Carried<Obj_BZ>(Keys.GroupedBox);
    public Obj_BZ? _Obj_BZ2 => Carried<Obj_BZ>(Keys.RedGroupedBox);
    public Obj_WJJ? _Obj_WJJ => Carried<Obj_WJJ>();
    public Obj_DJ? _Obj_DJ => Carried<Obj_DJ>();
    public Obj_DJ? MainDJ => OwningEel.OrNull() as Obj_DJ;
    public Obj_XDJ? _Obj_XDJ => Carried<Obj_XDJ>();
    public Obj_XDJ? MainXDJ => OwningEel.OrNull() as Obj_XDJ;
    public Obj_EScript? objscr => Carried<Obj_EScript>();
    public ob_feid? _feidie => Carried<ob_feid>();
    public obj_GT? objGt => Carried<obj_GT>();
    public Obj_HDJ? objHdj => Carried<Obj_HDJ>();
    public Obj_NG? objNG => Carried<Obj_NG>();
    public Obj_YC? objYC => Carried<Obj_YC>();
    public Obj_MQ? obj_MQ => Carried<Obj_MQ>();
    public obj_maozi? _obj_maozi => Carried<obj_maozi>();

    /// <summary>Gives a piece that is being set up the obstacle of its key.</summary>
    /// <returns>Whether an obstacle draws this cell, so that the piece needs no picture.</returns>
    public bool AttachObstacle()
    {
        (carried, OwningEel) = (null, null);
        if (data.key is Keys.EelBody or Keys.ArmouredEelBody) return true;
        if (MyResources.ObstacleTemplate(data.key) is not { } template) return false;

        bool coversSeveralCells = Keys.SpanOf(data.key) > 1 || Keys.IsExcavator(data.key);
        if (coversSeveralCells && LevelManager.GetObjKey_1(data.pos) != "1") return true;

        carried = template().Require<ObjBlocker>();
        carried.Mount(this);
        return true;
    }

    /// <summary>
    /// The top-left piece of the square obstacle that this one is a cell of; any other piece is its own.
    /// </summary>
    public Obj? FindAnchor() => data.key switch
    {
        Keys.GrapePlate => Board.Pieces[GetStrawberryObjPos()],
        var key when Keys.IsLamps(key) => FindLamps(),
        var key when Keys.SpanOf(key) > 1 => Board.Pieces[GetPanziObjPos()],
        _ => this,
    };

    /// <summary>The top-left cell of the 2x2 obstacle that this piece is part of.</summary>
    public Cell GetPanziObjPos() => LevelManager.GetObjKey_1(data.pos) switch
    {
        "2" => data.pos.Left,
        "3" => data.pos.Up,
        "4" => data.pos.Up.Left,
        _ => data.pos,
    };

    /// <inheritdoc cref="GetPanziObjPos"/>
    public Cell GetStrawberryObjPos() => GetPanziObjPos();

    /// <summary>
    /// Frees this cell of a broken obstacle. Hits that still reach the piece in this frame find nothing.
    /// </summary>
    internal void LeaveWithObstacle()
    {
        carried = null;
        Board.Pieces[data.pos] = null;
        Node.Destroy();
    }

    Obj? FindLamps()
    {
        int span = Keys.SpanOf(data.key);
        for (int up = 0; up < span; up++)
            for (int left = 0; left < span; left++)
                if (Board.Pieces[data.pos.Offset(up, -left)] is { _obj_deng: not null } anchor) return anchor;
        return null;
    }
}
