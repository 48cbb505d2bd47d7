namespace Pelorin.Game;

/// <summary>The armoured eel, which each special piece's run shortens once, and matches not at all.</summary>
public sealed class Obj_XDJ : LineBlocker
{
    protected override string BodyKey => Keys.ArmouredEelBody;

    public override void Remove(ObstacleHit hit)
    {
        if (hit.skillRemove && !IsRepeatOfRun(hit)) Shorten();
    }

    protected override void Break()
    {
        AudioManage.Play3DME(Collapse);
        base.Break();
    }
}
