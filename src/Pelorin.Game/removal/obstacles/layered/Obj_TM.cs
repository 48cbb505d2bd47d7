namespace Pelorin.Game;

/// <summary>The safe, whose locks only special pieces break.</summary>
public sealed class Obj_TM : LayeredBlocker
{
    protected override void Wear(ObstacleHit hit)
    {
        if (!hit.skillRemove || IsRepeatOfRun(hit)) return;
        AudioManage.Play3DME("piggy_break2");
        var place = TakeLayers(hit);
        if (IsFinished) SendToGoal(Keys.Safe, place);
    }
}
