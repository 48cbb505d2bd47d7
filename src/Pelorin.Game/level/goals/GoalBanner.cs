namespace Pelorin.Game;

/// <summary>The strip that crosses the screen at the start of a single-goal level and says what to do.</summary>
public sealed class GoalBanner : Component
{
    const float Lifetime = 2;

    public required Label targetCountText { get; init; }
    public required Image targetCountSpr { get; init; }

    /// <summary>Holds the goal's rig, where it has one.</summary>
    public required Node inspine { get; init; }

    public required Label Task { get; init; }

    public void Show(LevelsType kind, int count)
    {
        Node.Active = true;
        Node.Destroy(Lifetime);
        targetCountText.Text = count.Text();
        Task.Text = Texts.Get(TaskOf(kind));
        if (GoalPictures.RigOf(kind) is not { } name)
        {
            targetCountSpr.Sprite = GoalPictures.Of(kind);
            return;
        }

        var rig = AnimSpine.AddToGameObject(inspine, name).Play("fish1", loop: true);
        if (kind == LevelsType._4) rig.Play("orvane", loop: true, track: 1);
    }

    static string TaskOf(LevelsType kind) => kind switch
    {
        LevelsType._1 => "Spread the ink!",
        LevelsType._2 => "Break the ice!",
        LevelsType._3 => "Free the sea berries!",
        LevelsType._4 => "Bring the fish down!",
        LevelsType._5 => "Open the anemones!",
        LevelsType._6 => "Pick the sea grapes!",
        LevelsType._7 => "Pop the fish free!",
        _ => "Smash the barrels!",
    };
}
