namespace Pelorin.Game;

/// <summary>The planter, which leaves seagrass in and around its cells when it breaks.</summary>
public sealed class Obj_CX : LayeredBlocker
{
    protected override void Wear(ObstacleHit hit)
    {
        if (IsRepeatOfRun(hit)) return;
        var place = TakeLayers(hit);
        if (IsFinished) SendToGoal(Keys.Planter, place);
        else PlayEither(Rustle);
    }

    protected override void Break()
    {
        createcx();
        base.Break();
    }

    /// <summary>Lays the seagrass, and raises its goal by as much.</summary>
    void createcx()
    {
        AudioManage.Play3DME("caocreate1");
        var cells = Ulti.CreateCXDown(pos);
        foreach (var (index, cell) in cells.Index())
            RemoveManager.createdownani(DownGeneration.instance.initDown(cell, Keys.ThickSeagrass, 0).Node, index);
        GameUI.instance.TargetAdd(Keys.Seagrass, cells.Count);
    }
}
