namespace Pelorin.Game;

// The obstacle that a piece carries, kept by its CarriedObstacle. Each family's name is null unless the piece
// carries that family.
public sealed partial class Obj
{
    readonly CarriedObstacle carried;

    /// <summary>On an eel's body, the eel.</summary>
    internal LineBlocker? OwningEel { get => carried.OwningEel; set => carried.OwningEel = value; }

    /// <summary>The break of the piece's obstacle has begun, or is due.</summary>
    public bool bremove => Obstacle is BreakableBlocker { IsBreaking: true };

    public ObjBlocker? Obstacle => carried.Current;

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

    /// <inheritdoc cref="CarriedObstacle.Attach"/>
    public bool AttachObstacle() => carried.Attach();

    /// <inheritdoc cref="CarriedObstacle.FindAnchor"/>
    public Obj? FindAnchor() => carried.FindAnchor();

    /// <inheritdoc cref="CarriedObstacle.TopLeftCell"/>
    public Cell GetPanziObjPos() => carried.TopLeftCell();

    /// <inheritdoc cref="CarriedObstacle.TopLeftCell"/>
    public Cell GetStrawberryObjPos() => carried.TopLeftCell();

    /// <inheritdoc cref="CarriedObstacle.Leave"/>
    internal void LeaveWithObstacle() => carried.Leave();
}
