namespace Pelorin.Game;

/// <summary>
/// Every hit on a piece ends here, whether it comes from a match, from beside one, or from a special piece.
/// </summary>
sealed class HitDispatch(RemoveManager removal, FxGeneration effects, MyResources art)
{
    const float RemovalEffectTime = 0.8f;

    /// <summary>How long a turtle egg is safe from the match that took its cover.</summary>
    const double UncoveredEggGraceMilliseconds = 100;

    /// <summary>The removal waves that have hit each piece during this move; a reused object is a new piece.</summary>
    public readonly WaveRecord<Obj.Data> removeStr_List = new();

    /// <summary>One hit on a piece. True when it has no layer left, and the caller is to remove it.</summary>
    /// <param name="mainKey">The key of the piece that caused the hit.</param>
    public bool DesObjObj(string mainKey, Obj obj, string removeStr, SkillType isSkill, string skillid)
    {
        var repeated = removeStr != "" && !removeStr_List.Add(obj.data, removeStr);
        if (repeated && isSkill is SkillType.None or SkillType.C_SKILL) return false;

        var key = obj.data.key;
        PlayHitSound(key);
        if (obj.RouteObstacleHit(new ObstacleHit(mainKey, isSkill, skillid))) return false;
        var kind = PieceKind.Of(key);
        if (isSkill != SkillType.WJJ_SKILL && kind.NextStage != "")
        {
            obj.RefreshKeyImg(kind.NextStage);
            return false;
        }
        if (kind.HasHitEffect) FxRemoveObjEspecially(key, obj.data.pos.Position);
        return true;
    }

    /// <summary>Forgets the removal waves, whose numbers start again with every move.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>A match hits the pieces beside it: each once in a wave, however many of its cells it touches.</summary>
    public void DesGroundObjObj(string mainKey, List<Obj> neighbours, string removeStr)
    {
        foreach (var neighbour in neighbours)
        {
            if (!neighbour.IsOnBoard || neighbour.data.key is Keys.Snail or Keys.Frog) continue;
            if (neighbour.FindAnchor() is not { } target || !removeStr_List.Add(target.data, removeStr)) continue;
            if (DesObjObj(mainKey, target, removeStr: "", SkillType.None, skillid: ""))
                removal.DesObjGame(target);
        }
    }

    /// <summary>The neighbours of a cell that a match of this key hits, or null for none.</summary>
    public static List<Obj>? IsObjGround(Cell cell, string matchedKey)
    {
        List<Obj>? struck = null;
        foreach (var step in Neighbours.LeftRightAboveBelow)
        {
            if (Board.Pieces[cell + step] is { data.b_ByGroundRemove: true } piece && !Board.Covers.Has(cell + step)
                && checkmuban(matchedKey, piece.data.key) && !IsFreshlyUncoveredEgg(piece.data))
                (struck ??= []).Add(piece);
        }
        return struck;
    }

    /// <summary>The neighbours of a cell that are links of the same chain.</summary>
    public static List<Obj> IsGroundNT(Cell cell, string key) =>
    [
        .. Neighbours.LeftRightAboveBelow.Select(step => Board.Pieces[cell + step]).OfType<Obj>()
            .Where(piece => piece.data.key == key),
    ];

    /// <summary>The boxes of one key that are joined to a cell, depth first.</summary>
    public static List<Obj> IsGroundBZ(Cell cell, string key)
    {
        var group = new List<Obj>();
        AddBZAll(cell);
        if (group.Count == 0 && Board.Pieces[cell] is { } lone && lone.data.key == key) group.Add(lone);
        return group;

        void AddBZAll(Cell around)
        {
            foreach (var box in IsGroundNT(around, key).Where(box => !group.Contains(box)))
            {
                group.Add(box);
                AddBZAll(box.data.pos);
            }
        }
    }

    /// <summary>The coral bed that a piece belongs to, starting with the piece.</summary>
    public static List<Obj> GetGroundObjs_SJ(Obj coral)
    {
        return ObjGeneration.Connected(coral, static (coral, piece) =>
            Keys.IsCoral(coral.data.key) ? Keys.IsCoral(piece.data.key) : Keys.IsOtherCoral(piece.data.key));
    }

    /// <summary>Plays the effect with which an element breaks.</summary>
    public void FxRemoveObjEspecially(string key, Vector2 pos)
    {
        var kind = PieceKind.Of(key);
        var effect = effects.Play(art.GetObj_Anim(kind.Picture)(), pos, RemovalEffectTime);
        if (kind.EffectVariant is { } variant) effect.Get<fxLayer>()?.ShowIndex(variant);
    }

    public static void PlayHitSound(string key)
    {
        if (PieceKind.Of(key).Sound is { Length: > 0 } sound) AudioManage.Play3DME(sound);
    }

    /// <summary>A painted crate yields only to a match of its own colour; every other piece to any match.</summary>
    public static bool checkmuban(string matchedKey, string key) =>
        Keys.PaintOf(key) is not { } colour || matchedKey == colour;

    static bool IsFreshlyUncoveredEgg(Obj.Data data) =>
        data.key == Keys.TurtleEgg && Ulti.gethaomiao() - data.jdremovetime < UncoveredEggGraceMilliseconds;
}
