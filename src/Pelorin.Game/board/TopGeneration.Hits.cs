namespace Pelorin.Game;

public sealed partial class TopGeneration
{
    const float NetBreakSeconds = 1, JellyBreakSeconds = 2;

    /// <summary>The removal waves that have hit each cover during this move.</summary>
    readonly WaveRecord<TopObj> removeStr_List = new();

    /// <summary>
    /// The uncovered cells beside a cover that matches hit from the side, as last recorded. The record is made
    /// again after each hit that is recorded or that breaks a cover, not after a lock opens.
    /// </summary>
    readonly HashSet<Cell> top_Data = [];

    /// <summary>Forgets the removal waves, whose numbers start again with every move.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>Records anew the cells where a match hits the covers beside it.</summary>
    public void RefreshTopData()
    {
        top_Data.Clear();
        foreach (var cover in TopObjArray)
        {
            if (!cover.Kind.HitByMatchBeside) continue;
            var cell = cover.top.Position;
            foreach (var neighbour in (ReadOnlySpan<Cell>)[cell.Left, cell.Right, cell.Up, cell.Down])
                if (neighbour.IsOnBoard && !TopObjArray.Has(neighbour)) top_Data.Add(neighbour);
        }
    }

    /// <summary>The covers that a match in this cell hits from the side, or null.</summary>
    public List<TopObj>? IsTopGround(Cell cell)
    {
        if (!top_Data.Contains(cell)) return null;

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
            if (!removeStr_List.Add(target, removeStr)) continue;
            RefreshTopData();
            if (Keys.IsCurtain(target.top.Key)) target.SubChuangLian();
            else DesTopObj(target.top.Position);
        }
    }

    /// <summary>Hits a cell's cover directly, once in a wave; a hit outside any wave always acts.</summary>
    public void DesTopObj(Cell cell, string removeStr = "")
    {
        if (TopObjArray[cell] is not { } struck || TakerOfHitsOn(struck) is not { } cover) return;
        StampTurtleEgg(cell);
        if (removeStr != "" && !removeStr_List.Add(cover, removeStr)) return;
        if (removeStr != "") RefreshTopData();

        // A hit anywhere on a curtain rolls it up from below, and the cell that this uncovers takes the hit.
        if (Keys.IsCurtain(cover.top.Key)) cover.SubChuangLian();
        else Strike(cover);
    }

    /// <summary>
    /// One hit on this very cover: it counts towards its goal, and then a lock takes a piece, a layered cover turns
    /// into its next stage, and any other cover breaks.
    /// </summary>
    public void Strike(TopObj cover)
    {
        var (key, kind) = (cover.top.Key, cover.Kind);
        StampTurtleEgg(cover.top.Position);

        // The net shares its key with a colour, whose goal is none of its business.
        if (key != Keys.Net) GameUI.instance.RefreshTargetNumber_FlyEnd(key);
        if (Keys.IsLocked(key))
        {
            cover.show();
            return;
        }

        if (kind.Sound != "") AudioManage.Play3DME(kind.Sound);
        if (kind.NextStage != "")
        {
            cover.RefreshKeyImg(kind.NextStage);
            return;
        }

        ShowBreak(cover);
        Break(cover);
        RefreshTopData();
    }

    /// <summary>Takes a cover away, and collects or match-tests the piece that it held.</summary>
    /// <param name="lingerSeconds">How long the cover is still seen.</param>
    public void Break(TopObj cover, float lingerSeconds = 0)
    {
        var cell = cover.top.Position;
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

    /// <summary>A curtain takes every hit at its head.</summary>
    TopObj? TakerOfHitsOn(TopObj cover) =>
        Keys.IsCurtain(cover.top.Key) ? RemoveChuangLian(cover.top.Position) : cover;

    static void StampTurtleEgg(Cell cell)
    {
        if (Board.Pieces[cell] is { data.key: Keys.TurtleEgg } egg) egg.data.jdremovetime = Ulti.gethaomiao();
    }

    /// <summary>Only nets and jelly burst as they go; the game waits for their bursts as for any board effect.</summary>
    static void ShowBreak(TopObj cover)
    {
        var (key, cell) = cover.top;
        var seconds = key switch
        {
            Keys.Net or Keys.DoubleNet => NetBreakSeconds,
            Keys.Jelly => JellyBreakSeconds,
            _ => 0,
        };
        if (seconds == 0) return;
        var effect = MyResources.instance.GetTop_Anim(cover.Kind.Picture);
        FxGeneration.instance.Play(effect(), cell.Position, seconds);
    }
}
