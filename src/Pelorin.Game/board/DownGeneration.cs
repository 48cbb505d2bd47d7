namespace Pelorin.Game;

/// <summary>The layer under the pieces: ice, seagrass, sea flowers and spreading ink.</summary>
public sealed class DownGeneration : Component
{
    const double ShieldMilliseconds = 200;
    const float HitEffectSeconds = 0.8f;

    public static DownGeneration instance = null!;

    public required Node downParent;

    public Layer<DownObj> downArray = Layer<DownObj>.Unbuilt;

    protected override void Awake() => instance = this;

    public void Init()
    {
        downArray = new();
        foreach (var cell in Board.Cells)
            if (LevelManager.GetDownKey_0(cell) is not Keys.Nothing and var key) initDown(cell, key);
    }

    /// <summary>Lays new ground in place of the cell's old.</summary>
    /// <param name="crushtime">Now, to shield it from the wave that made it.</param>
    public DownObj initDown(Cell cell, string key, double crushtime = 0)
    {
        var old = downArray[cell];
        old?.Node.Destroy();
        var ground = NewGround(cell);
        ground.InitDown(cell, key, crushtime);
        if (old is not null) FreeCollectable(cell);
        return ground;
    }

    /// <summary>Hits a cell's ground.</summary>
    public void DesDownObj(Cell cell)
    {
        if (downArray[cell] is not { down.Key: var key } ground || checktime(ground.down.crushtime)) return;

        var kind = GroundKind.Of(key);
        if (kind.HasHitEffect)
            downParent.Spawn(MyResources.instance.GetDown_Anim(kind.Picture), cell.Position).Destroy(HitEffectSeconds);
        if (key is Keys.Seagrass or Keys.SeaFlowers) GameUI.instance.RefreshTargetNumber_FlyEnd(key);
        if (kind.Sound != "") AudioManage.Play3DME(kind.Sound);

        if (kind is { Breaks: true, NextStage: "" })
        {
            ground.Node.Destroy();
            downArray[cell] = null;
        }
        else if (kind.Breaks) ground.RefreshKeyImg(kind.NextStage);
        if (key == Keys.Ink) ground.ShowAffect();
        FreeCollectable(cell);
    }

    /// <summary>
    /// Spreads ground into a cell whose floor takes any. It is seen, and counts, now or at the cell's next hit.
    /// </summary>
    public void Affect(Cell cell, string key, bool isShowAffect = false)
    {
        if (Board.Floor[cell] is null or { floor.Key: Keys.BareFloor }) return;

        var ground = downArray[cell] ?? NewGround(cell);
        if (ground.down.Key != key) ground.InitAffect(cell, key);
        if (!isShowAffect) return;
        ground.ShowAffect();
        FreeCollectable(cell);
    }

    /// <summary>Whether ground that was stamped at this time is still shielded from hits.</summary>
    public static bool checktime(double lasttime) => lasttime != 0 && Ulti.gethaomiao() - lasttime < ShieldMilliseconds;

    /// <summary>However the last ice over a collectable goes, no later hit would come to free it.</summary>
    static void FreeCollectable(Cell cell)
    {
        if (Board.Collectables[cell]?.PD_IsClear() == true) RemoveManager.instance.DesCollectObj(cell);
    }

    DownObj NewGround(Cell cell) =>
        downArray[cell] = downParent.Spawn(GroundViews.Ground, cell.Position).Require<DownObj>();
}
