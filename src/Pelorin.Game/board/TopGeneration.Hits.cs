namespace Pelorin.Game;

public sealed partial class TopGeneration
{
    const float BreakSeconds = 1, JellyBreakSeconds = 2;

    /// <summary>The removal waves that have hit each cover during this move.</summary>
    readonly WaveRecord<TopObj> removeStr_List = new();

    /// <summary>Forgets the removal waves, whose numbers start again with every move.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>The covers that a match in this cell hits from the side, or null. A covered cell hits none.</summary>
    public List<TopObj>? IsTopGround(Cell cell)
    {
        if (TopObjArray.Has(cell)) return null;

        List<TopObj>? covers = null;
        foreach (var neighbour in (ReadOnlySpan<Cell>)[cell.Left, cell.Right, cell.Up, cell.Down])
            if (TopObjArray[neighbour] is { Kind.HitByMatchBeside: true } cover) (covers ??= []).Add(cover);
        return covers;
    }

    /// <summary>Hits covers from the side, each once in a wave. Locks take no such hits.</summary>
    public void DesTopObj(IEnumerable<TopObj>? topObjs, string removeStr)
    {
        foreach (var cover in topObjs ?? [])
        {
            if (Keys.IsLocked(cover.top.Key) || TakerOfHitsOn(cover) is not { } target) continue;
            if (removeStr_List.Add(target, removeStr)) DesTopObj(target.top.Position);
        }
    }

    /// <summary>Hits a cell's cover directly, once in a wave; a hit outside any wave always acts.</summary>
    public void DesTopObj(Cell cell, string removeStr = "")
    {
        if (TopObjArray[cell] is not { } struck || TakerOfHitsOn(struck) is not { } cover) return;
        if (Board.Pieces[cell] is { data.key: Keys.TurtleEgg } egg) egg.data.jdremovetime = Ulti.gethaomiao();
        if (removeStr != "" && !removeStr_List.Add(cover, removeStr)) return;

        // The net shares its key with a colour, whose goal is none of its business.
        var (key, kind) = (cover.top.Key, cover.Kind);
        if (key != Keys.Net) GameUI.instance.RefreshTargetNumber_FlyEnd(key);
        if (kind.Sound != "") AudioManage.Play3DME(kind.Sound);

        if (Keys.IsColourLock(key)) cover.show();
        else if (Keys.IsCurtain(key)) cover.SubChuangLian();
        else if (kind.NextStage == "") Break(cover);
        else
        {
            ShowHit(cover);
            cover.RefreshKeyImg(kind.NextStage);
        }
    }

    /// <summary>Takes a cover away, and collects or match-tests the piece that it held.</summary>
    /// <param name="lingerSeconds">How long the cover is still seen.</param>
    public void Break(TopObj cover, float lingerSeconds = 0)
    {
        var cell = cover.top.Position;
        ShowHit(cover);
        Uncover(cover, lingerSeconds);
        if (Board.Pieces[cell] is not { } piece) return;
        if (piece.data.key == Keys.Berry && LevelManager.levelsType == LevelsType._3)
        {
            RemoveManager.instance.DesJObj(cell);
            return;
        }

        piece.data.objState = ObjState.None;
        RemoveManager.instance.CheckObj(piece);
    }

    /// <summary>A curtain takes every hit at its head, and a lock's region takes none but on the lock.</summary>
    TopObj? TakerOfHitsOn(TopObj cover) => cover.top.Key switch
    {
        var key when Keys.IsCurtain(key) => RemoveChuangLian(cover.top.Position),
        var key when Keys.IsLocked(key) && !Keys.IsColourLock(key) => null,
        _ => cover,
    };

    /// <summary>
    /// The break of a net or a jelly is one of the effects that the game waits for; the rest are not.
    /// </summary>
    void ShowHit(TopObj cover)
    {
        var (key, cell) = cover.top;
        var effect = MyResources.instance.GetTop_Anim(cover.Kind.Picture);
        var seconds = key == Keys.Jelly ? JellyBreakSeconds : BreakSeconds;
        if (key is Keys.Net or Keys.Jelly) FxGeneration.instance.Play(effect(), cell.Position, seconds);
        else TopParent.Spawn(effect, cell.Position).Destroy(seconds);
    }
}
