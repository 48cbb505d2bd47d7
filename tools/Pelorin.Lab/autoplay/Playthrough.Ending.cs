namespace Pelorin.Lab;

// From the moment a level is decided to its win or lose screen.
public sealed partial class Playthrough
{
    /// <summary>The win bonus takes a moment for every move left, and timed levels have very many.</summary>
    const float LongestWinSeconds = 120;

    /// <summary>Items that are still in the air when extra moves are offered may yet win the level.</summary>
    const float LastFlightSeconds = 3;

    /// <summary>Time enough for a dialog to close and the next one to open.</summary>
    const float DialogSeconds = 1.5f;

    /// <summary>The extra moves, and a timed offer after them.</summary>
    const int MostOffers = 2;

    int[] goalSizes = [];
    long startFrame;
    Finish? finish;

    static bool ShowsLoseScreen => MyUiManager.action.GetUI<LosePanel>() is { isOpenIng: true };

    static int[] GoalsLeft => Hud.currentTarget is { } single
        ? [single.value]
        : [.. Hud.newtargetObjList.Select(goal => goal.numberint)];

    void NoteStart()
    {
        goalSizes = GoalsLeft;
        game.TryRunUntil(() => !GameManager.instance.gamePaused, StuckSeconds);
        lastProgressFrame = startFrame = Clock.Frame;
    }

    Verdict Conclude()
    {
        var seconds = Clock.SecondsSince(startFrame);
        var won = !Hud.IsLost && game.TryRunUntil(() => Hud.isWin, LastFlightSeconds);
        var progress = GoalsLeft.Zip(goalSizes, (left, size) => 1 - (double)left / Math.Max(size, 1)).Min();
        var ended = trial is not null || (won ? AwaitWinScreen() : DeclineOffers());
        finish = new Finish(DataManager.star, seconds, progress);
        return ended
            ? new Verdict(won ? Outcome.Won : Outcome.Lost)
            : Trouble(Outcome.Stuck, $"the {(won ? "win" : "lose")} screen never comes");
    }

    bool AwaitWinScreen() => game.TryRunUntil(() => Hud.zynWinPanel.IsLive, LongestWinSeconds);

    bool DeclineOffers()
    {
        for (var offers = 0; offers < MostOffers && !ShowsLoseScreen; offers++)
        {
            game.Press("Close");
            game.TryRunUntil(() => ShowsLoseScreen, DialogSeconds);
        }
        return ShowsLoseScreen;
    }
}
