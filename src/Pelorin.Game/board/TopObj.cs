namespace Pelorin.Game;

/// <summary>The cover over one cell.</summary>
public sealed class TopObj : Component
{
    const int LockCellPicture = 26, LockColourIndex = 5;
    const float OpeningSeconds = 0.8f;

    public readonly record struct Top(string Key, Cell Position);

    public required SpriteView Img;

    public Top top;

    /// <summary>The colour that a lock collects.</summary>
    public string? clearkey;

    /// <summary>How many more pieces open the lock.</summary>
    public int clearcount;

    /// <summary>From the lock's cell to its badge, which collected pieces fly to.</summary>
    public Vector2 myTopSuoAddVectore;

    LockBadge? badge;
    Fx_ChuangLian? curtain;

    public CoverKind Kind { get; private set; } = null!;

    /// <summary>Special pieces hit the cover.</summary>
    public bool b_RemoveBySkill => Kind.HitBySpecials;

    public void InitTopObj(Cell cell, string key)
    {
        top = new(key, cell);
        Node.Name = key;
        Node.Position = cell.Position;
        RefreshKeyImg(key);
        if (Keys.IsColourLock(key)) initNSUOX(key);
    }

    public void RefreshKeyImg(string key)
    {
        top = top with { Key = key };
        Kind = CoverKind.Of(key);
        Img.Sprite = MyResources.instance.GetTopImg(Kind.Picture);
    }

    public void SetOrerinLayer(int order) => Node.Order = order;

    /// <summary>Hangs a curtain from this cover over those below it.</summary>
    public void InitChuangLian(List<TopObj> downTop)
    {
        curtain = Node.Spawn(CurtainView.Build).Require<Fx_ChuangLian>();
        curtain.Init(downTop.Count + 1, downTop, this);
    }

    /// <summary>Shortens the curtain by one cell.</summary>
    public void SubChuangLian() => curtain?.Sub();

    /// <summary>The lock takes one piece, and opens on the last; the other cells of its region count nothing.</summary>
    public void show()
    {
        if (clearkey is null) return;
        if (--clearcount > 0) badge?.setNumber(clearcount);
        else removeall();
    }

    /// <summary>Sets the cover up as a colour lock.</summary>
    void initNSUOX(string key)
    {
        LevelManager.instance.isSuo = true;
        clearkey = key.Substring(LockColourIndex, 1);
        if (LevelManager.instance.suoconfig.Find(config => config.key == key) is { } setting)
        {
            clearcount = setting.Count;
            myTopSuoAddVectore = setting.BadgeOffset * new Vector2(1, -1) * DataManager.gridSize / 2;
        }

        Img.Sprite = MyResources.instance.GetTopImg(LockCellPicture);
        badge = Node.Adopt(CoverView.Lock(clearkey, Kind.Picture, myTopSuoAddVectore)).Require<LockBadge>();
        badge.setNumber(clearcount);
    }

    /// <summary>Opens every region of the lock's colour.</summary>
    void removeall()
    {
        var opened = Board.Covers.ToList()
            .FindAll(cover => Keys.IsLocked(cover.top.Key) && cover.top.Key.Contains(clearkey!));
        foreach (var cover in opened)
        {
            if (Keys.IsColourLock(cover.top.Key)) cover.CLremovefx();
            TopGeneration.instance.Uncover(cover);
        }

        // The last piece may arrive when the board is still, and nothing else would let the freed pieces match or fall.
        foreach (var cover in opened) Board.Pieces[cover.top.Position]?.CatchUpWithLine();
        DropManager.instance.StartDetectDrop();
    }

    /// <summary>The burst of an opening lock.</summary>
    void CLremovefx() => FxGeneration.instance.Play(BreakViews.LockOpening(), Node.Position, OpeningSeconds);
}
