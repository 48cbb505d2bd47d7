namespace Pelorin.Game;

// The obstacle that a piece carries. Each reference is null unless the piece carries that family.
public sealed partial class Obj
{
    ObjBlocker? carried;

    /// <summary>On an eel's body, the eel.</summary>
    internal LineBlocker? OwningEel { get; set; }

    /// <summary>The break of the piece's obstacle has begun, or is due.</summary>
    public bool bremove => Obstacle is BreakableBlocker { IsBreaking: true };

    public ObjBlocker? Obstacle => carried.OrNull();

    public Obj_Strawberry? strawberryObj => Obstacle as Obj_Strawberry;
    public Obj_panzi? _Obj_panzi => Obstacle as Obj_panzi;
    public obj_blq? _Obj_blp => Obstacle as obj_blq;
    public Obj_YS? _Obj_YS => Obstacle as Obj_YS;
    public Obj_BP? _Obj_BP => Obstacle as Obj_BP;
    public Obj_NW? _Obj_NW => Obstacle as Obj_NW;
    public Obj_TM? _Obj_TM => Obstacle as Obj_TM;
    public Obj_CX? _Obj_CX => Obstacle as Obj_CX;
    public obj_tgh? _Obj_TGH => Obstacle as obj_tgh;
    public obj_deng? _obj_deng => Obstacle as obj_deng;
    public Obj_NT? _Obj_NT => data.key == Keys.ChainedJar ? Obstacle as Obj_NT : null;
    public Obj_NT? _Obj_NT2 => data.key == Keys.PurpleChainedJar ? Obstacle as Obj_NT : null;
    public Obj_BZ? _Obj_BZ => data.key == Keys.GroupedBox ? Obstacle as Obj_BZ : null;
    public Obj_BZ? _Obj_BZ2 => data.key == Keys.RedGroupedBox ? Obstacle as Obj_BZ : null;
    public Obj_WJJ? _Obj_WJJ => Obstacle as Obj_WJJ;
    public Obj_DJ? _Obj_DJ => Obstacle as Obj_DJ;
    public Obj_DJ? MainDJ => OwningEel.OrNull() as Obj_DJ;
    public Obj_XDJ? _Obj_XDJ => Obstacle as Obj_XDJ;
    public Obj_XDJ? MainXDJ => OwningEel.OrNull() as Obj_XDJ;
    public Obj_EScript? objscr => Obstacle as Obj_EScript;
    public ob_feid? _feidie => Obstacle as ob_feid;
    public obj_GT? objGt => Obstacle as obj_GT;
    public Obj_HDJ? objHdj => Obstacle as Obj_HDJ;
    public Obj_NG? objNG => Obstacle as Obj_NG;
    public Obj_YC? objYC => Obstacle as Obj_YC;
    public Obj_MQ? obj_MQ => Obstacle as Obj_MQ;
    public obj_maozi? _obj_maozi => Obstacle as obj_maozi;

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
