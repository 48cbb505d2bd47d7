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

    /// <summary>The goal that an item flies to as it comes out; most dispensers were given it when hit.</summary>
    protected virtual TargetItem? GoalOnItemOut(TargetItem? given) => given;

    /// <summary>Lets one item out, once the dispenser has opened. An item that finds no goal is not made.</summary>
    IEnumerator<Wait> IEopen(TargetItem? given)
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (GoalOnItemOut(given) is { } goal)
            ShotViews.Launch(new flyobj3(), Item, paopao.Node.WorldPosition).FlyTo(goal);
        OnItemOut();
    }
}
