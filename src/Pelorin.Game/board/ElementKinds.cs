namespace Pelorin.Game;

/// <summary>The rows of the element tables that were asked for so far, so that each is read only once.</summary>
static class KindCache
{
    public static readonly Dictionary<string, PieceKind> Pieces = [];
    public static readonly Dictionary<string, CoverKind> Covers = [];
    public static readonly Dictionary<string, GroundKind> Grounds = [];
    public static readonly Dictionary<string, FloorKind> Floors = [];

    public static T GetOrRead<T>(this Dictionary<string, T> kinds, string key, Func<string, T> read) =>
        kinds.TryGetValue(key, out var kind) ? kind : kinds[key] = read(key);
}

/// <summary>What the piece table says of a key.</summary>
public sealed class PieceKind(string key)
{
    public int Picture { get; } = DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type);

    /// <summary>Planes go for the lowest number first.</summary>
    public int PlaneOrder { get; } = DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.clearorderindex);

    public string GoalKey { get; } = Text(key, DataGameObjType.clearkey);
    public bool Swaps { get; } = Flag(key, DataGameObjType.b_Change);
    public bool Falls { get; } = Flag(key, DataGameObjType.b_Drop);
    public bool Slides { get; } = Flag(key, DataGameObjType.b_Drop2);
    public bool HitByMatchBeside { get; } = Flag(key, DataGameObjType.b_ByGroundRemove);
    public bool HitBySpecials { get; } = Flag(key, DataGameObjType.b_RemoveBySkill);
    public bool Destructible { get; } = Flag(key, DataGameObjType.can_Des);
    public bool HasHitEffect { get; } = Text(key, DataGameObjType.s_Anim) != "";
    public string NextStage { get; } = Text(key, DataGameObjType.s_NextLevelKey);
    public string Sound { get; } = Text(key, DataGameObjType.s_SoundName);

    /// <summary>Which variant of a removal effect with variants the key shows; null for the effect as it is.</summary>
    public int? EffectVariant { get; } = Variant(key);

    public static PieceKind Of(string key) => KindCache.Pieces.GetOrRead(key, static key => new(key));

    static int? Variant(string key)
    {
        var index = DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.fxindex);
        return index > 0 && Text(key, DataGameObjType.aniname) is "mb" or "mbc" or "st" ? index - 1 : null;
    }

    static string Text(string key, DataGameObjType column) => DataGameObj.Instance.GetKeyAndType(key, column);

    static bool Flag(string key, DataGameObjType column) => DataGameObj.Instance.Flag(key, column);
}

/// <summary>What the cover table says of a key.</summary>
public sealed class CoverKind(string key)
{
    public int Picture { get; } = DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type);

    /// <summary>Planes go for the lowest number first.</summary>
    public int PlaneOrder { get; } = DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.clearorderindex);

    /// <summary>The piece under the cover can be part of a match.</summary>
    public bool LetsMatch { get; } = DataGameTop.Instance.Flag(key, DataGameTopType.b_DownMatch);

    public bool HitBySpecials { get; } = DataGameTop.Instance.Flag(key, DataGameTopType.b_RemoveBySkill);
    public bool HitByMatchBeside { get; } = DataGameTop.Instance.Flag(key, DataGameTopType.b_RemoveByGroundSkill);
    public string NextStage { get; } = Text(key, DataGameTopType.s_NextLevel);
    public string Sound { get; } = Text(key, DataGameTopType.s_SoundName);

    public static CoverKind Of(string key) => KindCache.Covers.GetOrRead(key, static key => new(key));

    static string Text(string key, DataGameTopType column) => DataGameTop.Instance.GetKeyAndType(key, column);
}

/// <summary>What the table of what lies under the pieces says of a key.</summary>
public sealed class GroundKind(string key)
{
    public int Picture { get; } = DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type);

    /// <summary>Planes go for the lowest number first.</summary>
    public int PlaneOrder { get; } = DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.clearorderindex);

    /// <summary>A hit wears the ground down.</summary>
    public bool Breaks { get; } = DataGameDown.Instance.Flag(key, DataGameDownType.b_RemoveByObj);

    public bool Spreads { get; } = DataGameDown.Instance.Flag(key, DataGameDownType.b_AffectByObj);
    public bool HasHitEffect { get; } = Text(key, DataGameDownType.s_Anim) != "";
    public string NextStage { get; } = Text(key, DataGameDownType.s_NextLevelKey);
    public string Sound { get; } = Text(key, DataGameDownType.s_SoundName);

    public static GroundKind Of(string key) => KindCache.Grounds.GetOrRead(key, static key => new(key));

    static string Text(string key, DataGameDownType column) => DataGameDown.Instance.GetKeyAndType(key, column);
}

/// <summary>What the floor table says of a key.</summary>
public sealed class FloorKind(string key)
{
    public bool HasTile { get; } = !DataGameFloor.Instance.Flag(key, DataGameFloorType.isnull);

    /// <summary>Pieces from above reach the cell below this one.</summary>
    public bool LetsThrough { get; } = DataGameFloor.Instance.Flag(key, DataGameFloorType.ismovedown);

    public static FloorKind Of(string key) => KindCache.Floors.GetOrRead(key, static key => new(key));
}
