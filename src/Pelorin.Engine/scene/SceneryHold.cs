namespace Pelorin.Engine;

/// <summary>
/// Holds the backdrop's idle motion still while its object is live and shown, as a dimmer over it; while the scene is
/// not eventful, all that is drawn behind its object stands as a still picture.
/// </summary>
public sealed class SceneryHold : Component
{
    bool counted;

    public bool IsHolding => IsLive && IsShown();

    protected internal override void Update() => Count(IsHolding);

    protected override void OnDisable() => Count(false);

    void Count(bool hold)
    {
        if (hold == counted) return;
        counted = hold;
        Stage.Current.Scenery.Holds += hold ? 1 : -1;
    }

    bool IsShown()
    {
        for (var node = Node; node is not null; node = node.Parent)
            if (node.Opacity * node.CurrentPose.Alpha <= 0) return false;
        return true;
    }
}
