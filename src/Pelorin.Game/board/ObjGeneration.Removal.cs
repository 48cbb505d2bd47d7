namespace Pelorin.Game;

// The hits on pieces, and the obstacles that a removal feeds.
public sealed partial class ObjGeneration
{
    /// <summary>The removal waves that have hit each piece during this move; a reused object is a new piece.</summary>
    public WaveRecord<Obj.Data> removeStr_List => hits.removeStr_List;

    /// <summary>Forgets the removal waves, whose numbers start again with every move.</summary>
    public void Clear() => hits.Clear();

    /// <summary>One hit on a piece. True when it has no layer left, and the caller is to remove it.</summary>
    /// <param name="mainKey">The key of the piece that caused the hit.</param>
    public bool DesObjObj(string mainKey, Obj obj, string removeStr, SkillType isSkill, string skillid) =>
        hits.DesObjObj(mainKey, obj, removeStr, isSkill, skillid);

    /// <summary>A match hits the pieces beside it: each once in a wave, however many of its cells it touches.</summary>
    public void DesGroundObjObj(string mainKey, List<Obj> neighbours, string removeStr) =>
        hits.DesGroundObjObj(mainKey, neighbours, removeStr);

    /// <summary>The neighbours of a cell that a match of this key hits, or null for none.</summary>
    public static List<Obj>? IsObjGround(Cell cell, string matchedKey) => HitDispatch.IsObjGround(cell, matchedKey);

    /// <summary>The neighbours of a cell that are links of the same chain.</summary>
    public static List<Obj> IsGroundNT(Cell cell, string key) => HitDispatch.IsGroundNT(cell, key);

    /// <summary>The boxes of one key that are joined to a cell, depth first.</summary>
    public static List<Obj> IsGroundBZ(Cell cell, string key) => HitDispatch.IsGroundBZ(cell, key);

    /// <summary>The coral bed that a piece belongs to, starting with the piece.</summary>
    public static List<Obj> GetGroundObjs_SJ(Obj coral) => HitDispatch.GetGroundObjs_SJ(coral);

    /// <summary>Plays the effect with which an element breaks.</summary>
    public static void FxRemoveObjEspecially(string key, Vector2 pos) =>
        instance.hits.FxRemoveObjEspecially(key, pos);

    internal static void PlayHitSound(string key) => HitDispatch.PlayHitSound(key);

    /// <summary>A painted crate yields only to a match of its own colour; every other piece to any match.</summary>
    public static bool checkmuban(string matchedKey, string key) => HitDispatch.checkmuban(matchedKey, key);

    /// <summary>The level's magic hats.</summary>
    public List<obj_maozi> AllMaozi => hats.AllMaozi;

    /// <summary>Throws the hats of a broken hat stand onto the board.</summary>
    public void tghfly(Vector2 start) => hats.tghfly(start);

    /// <summary>Closes every magic hat, when the level has all the pink pieces that it wants.</summary>
    public void closeMaoziAll() => hats.closeMaoziAll();

    /// <summary>Offers the piece removed from a cell to the excavators, and answers whether one took it.</summary>
    public bool WJJfly(string key, Cell cell) => excavators.WJJfly(key, cell);
}
