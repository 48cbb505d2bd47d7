namespace Pelorin.Game;

/// <summary>The eel, which any hit shortens.</summary>
public sealed class Obj_DJ : LineBlocker
{
    const float EndSoundDelay = 1;

    readonly HitGate gate = HitGate.ForAllHits();

    protected override string BodyKey => Keys.EelBody;

    public override void Remove(ObstacleHit hit)
    {
        if (!gate.checktime()) return;
        Shorten();

        // The board keeps this time, since the eel may be gone by then.
        ObjGeneration.instance.After(EndSoundDelay, () =>
        {
            if (PD_Count()) AudioManage.Play3DME("mu3");
        });
    }
}
