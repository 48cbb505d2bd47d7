namespace Pelorin.Game;

// The marker and the balloon. Places are kept in the content's units, because buttons are reused for other levels.
public sealed partial class LevelMapManager
{
    const float BalloonSeconds = 1, BalloonPollSeconds = 0.2f;
    const int MostBalloonPolls = 20;

    /// <summary>The balloon moors beside a button, where it hides neither that one nor the next.</summary>
    const float MooringDistance = 150;

    Vector2? mapPassButtonPos, mapLastPassButtonPos;

    /// <summary>The last level was won, and the balloon has yet to travel.</summary>
    bool isWin;

    public required Node balloon { get; init; }

    /// <summary>The marker on the current level's button.</summary>
    public required Node mapPassBtWarnImg { get; init; }

    /// <summary>Takes note of the previous level's button.</summary>
    public void SetLastPassBt(LevelMapButton button)
    {
        mapLastPassButtonPos = button.PlaceOnPath;
        if (isWin) balloon.Position = Mooring(button.PlaceOnPath);
    }

    /// <summary>Takes note of the current level's button.</summary>
    public void SetPassBt(LevelMapButton button)
    {
        mapPassButtonPos = mapPassBtWarnImg.Position = button.PlaceOnPath;
        balloon.Active = mapPassBtWarnImg.Active = true;
        if (!isWin || mapLastPassButtonPos is null) balloon.Position = Mooring(button.PlaceOnPath);
    }

    static Vector2 Mooring(Vector2 button) =>
        button + new Vector2(button.X > 0 ? -MooringDistance : MooringDistance, 0);

    IEnumerator<Wait> AwaitBalloonTravel()
    {
        int polls = 0;
        do yield return Wait.Seconds(BalloonPollSeconds);
        while (++polls < MostBalloonPolls
            && (LoadingObj.instance is not null || mapPassButtonPos is null || mapLastPassButtonPos is null));

        isWin = false;
        if (mapPassButtonPos is { } current) balloon.TweenPosition(Mooring(current), BalloonSeconds);
    }
}
