namespace Pelorin.Game;

/// <summary>An obstacle that answers a hit by sending an item to a goal.</summary>
public abstract class Dispenser : ObjBlocker
{
    const float OpeningSeconds = 0.2f;
    const float LeavingSeconds = 0.8f;

    /// <summary>The dispenser's picture. Its items start from there.</summary>
    public required SpriteView paopao { get; init; }

    /// <summary>The picture of its items.</summary>
    protected abstract Sprite Item { get; }

    /// <summary>Takes the dispenser off the board without counting it.</summary>
    public void Leave()
    {
        var effect = MyResources.instance.GetObj_Anim(MyResources.DispenserLeavingEffect);
        PlayEffect(effect(), pos.Position, LeavingSeconds);
        RemoveManager.instance.KillObj(Piece);
        DropManager.instance.SettleAfterRest();
    }

    protected void Dispense(TargetItem? goal)
    {
        AudioManage.Play3DME("ui_card_fly");
        Motion.Play("heave");
        Run(IEopen(goal));
    }

    /// <summary>The moment when an item comes out.</summary>
    protected virtual void OnItemOut() { }

    /// <summary>Lets one item out, once the dispenser has opened.</summary>
    IEnumerator<Wait> IEopen(TargetItem? goal)
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (goal is not null) ShotViews.Launch(new flyobj3(), Item, paopao.Node.WorldPosition).FlyTo(goal);
        OnItemOut();
    }
}
