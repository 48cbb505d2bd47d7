namespace Pelorin.Engine;

/// <summary>Holds the backdrop's idle motion still while its object is live and shown, as a dimmer over it.</summary>
public sealed class SceneryHold : Component
{
    bool holding;

    protected internal override void Update() => Hold(IsShown());

    protected override void OnDisable() => Hold(false);

    void Hold(bool hold)
    {
        if (hold == holding) return;
        holding = hold;
        Stage.Current.Scenery.Holds += hold ? 1 : -1;
    }

    bool IsShown()
    {
        for (var node = Node; node is not null; node = node.Parent)
            if (node.Opacity * node.CurrentPose.Alpha <= 0) return false;
        return true;
    }
}
