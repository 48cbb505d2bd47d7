namespace Pelorin.Game;

/// <summary>Shows the win streak moving from what this panel last showed to what it is now.</summary>
public sealed class CrownPanel : MyUIBase
{
    const float MoveDelay = 0.5f, MoveSeconds = 0.3f;

    /// <summary>How full the bar is for a streak of 0, 1, 2, 3 and more.</summary>
    public static IReadOnlyList<float> fillValues { get; } = [0, 0.19f, 0.51f, 0.86f, 1];

    public required Image fill { get; init; }

    /// <summary>The knob at the end of the fill.</summary>
    public required Node slider { get; init; }

    /// <summary>The highlights of the three stages.</summary>
    public required Node[] backObjs { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        ShowFill(FillFor(UserData.DB_ZynLastCrownNumber));
        ShowStage(UserData.DB_ZynLastCrownNumber);
        After(MoveDelay, CatchUp);
    }

    static float FillFor(int streak) => fillValues[Math.Min(streak, fillValues.Count - 1)];

    void CatchUp()
    {
        int streak = UserData.DB_ZynLastCrownNumber = UserData.DB_ZynCrownNumber;
        slider.TweenValue(fill.Fill, FillFor(streak), MoveSeconds, ShowFill);
        ShowStage(streak);
    }

    void ShowFill(float share)
    {
        fill.Fill = share;
        slider.X = (share - 0.5f) * fill.Node.Width;
    }

    void ShowStage(int streak)
    {
        foreach (var (i, mark) in backObjs.Index()) mark.Active = i == Math.Min(streak, backObjs.Length) - 1;
    }
}
