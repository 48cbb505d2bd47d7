namespace Pelorin.Game;

/// <summary>The strip that crosses the screen at the start of a single-goal level with the goal and its count.</summary>
public sealed class GoalBanner : Component
{
    const float Lifetime = 2;

    public required Label targetCountText { get; init; }
    public required Image targetCountSpr { get; init; }

    /// <summary>Holds the goal's rig, where it has one.</summary>
    public required Node inspine { get; init; }

    public void Show(LevelsType kind, int count)
    {
        Node.Active = true;
        Node.Destroy(Lifetime);
        targetCountText.Text = count.Text();
        if (GoalPictures.RigOf(kind) is not { } name)
        {
            targetCountSpr.Sprite = GoalPictures.Of(kind);
            return;
        }

        var rig = AnimSpine.AddToGameObject(inspine, name).Play("fish1", loop: true);
        if (kind == LevelsType._4) rig.Play("orvane", loop: true, track: 1);
    }
}
