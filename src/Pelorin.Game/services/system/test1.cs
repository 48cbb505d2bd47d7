namespace Pelorin.Game;

/// <summary>A developer's aid, in no player's scene: writes a known line, to show that the log works.</summary>
public sealed class test1 : Component
{
    protected override void Start() => Log.Info("~~~~~sum=" + Enumerable.Range(1, 10_000).Sum().Text());
}
