namespace Pelorin.Game;

/// <summary>The safe, whose locks only special pieces break.</summary>
public sealed class Obj_TM : LayeredBlocker
{
    /// <summary>An excavator has broken the safe open, whatever locks were left.</summary>
    bool removeok;

    public override bool PD_Count() => !removeok && base.PD_Count();

    protected override void Wear(ObstacleHit hit)
    {
        if (hit.IsExcavatorShot)
        {
            WJJRemoveTM();
            return;
        }

        if (!hit.skillRemove || IsRepeatOfRun(hit)) return;
        AudioManage.Play3DME("piggy_break2");
        var place = TakeLayer();
        if (IsFinished) SendToGoal(Keys.Safe, place);
    }

    /// <summary>An excavator's shot opens the safe at once, with its locks still on.</summary>
    void WJJRemoveTM()
    {
        removeok = true;
        AudioManage.Play3DME("piggy_break2");
        SendToGoal(Keys.Safe, Vector2.Zero);
    }
}
