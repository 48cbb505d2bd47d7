namespace Pelorin.Lab;

// Between levels: a few errands on the map, now and then a day away, and then the next level.
public sealed partial class Journey
{
    const string PlayButton = "PlayButton", PathTab = "Journey";

    /// <summary>The buttons of the map that lead to levels or to its middle page rather than to a feature.</summary>
    static readonly HashSet<string> NotErrands = [PlayButton, "LevelButton", PathTab];

    /// <summary>On the other pages and in the close view of a fish, so many presses before going back to the path.</summary>
    const int MostPressesOnAPage = 3;

    /// <summary>When each feature was last visited, by the turn.</summary>
    readonly Dictionary<string, int> lastVisits = [];
    readonly HashSet<string> pressedOnPage = [];
    int turns, errandsLeft = 2;
    long framesBeforeRestarts;
    bool awayDone;

    void VisitMap()
    {
        turns++;
        var buttons = Buttons().ToList();
        if (!buttons.Exists(area => area.Node.Name == PlayButton))
        {
            OnOtherPage(buttons);
            return;
        }
        pressedOnPage.Clear();
        var mayGoAway = !awayDone;
        awayDone = true;
        if (mayGoAway && chance.Next(3) == 0) StayAway(TimeSpan.FromMinutes(chance.Next(5, 36 * 60)));
        else if (errandsLeft > 0) RunErrand(buttons);
        else if (UserData.GetUserLoveCount() == 0) StayAway(TimeSpan.FromMinutes(chance.Next(30, 5 * 60)));
        else
        {
            game.Click(buttons.First(area => area.Node.Name == PlayButton).ScreenCentre);
            (errandsLeft, awayDone) = (chance.Next(1, 4), false);
        }
    }

    /// <summary>Goes to the feature that was visited longest ago, or never.</summary>
    void RunErrand(List<PressArea> buttons)
    {
        errandsLeft--;
        var errand = buttons.Where(area => !NotErrands.Contains(area.Node.Name))
            .MinBy(area => (lastVisits.GetValueOrDefault(area.Node.Name, -1), chance.Next()));
        if (errand is null) return;
        lastVisits[errand.Node.Name] = turns;
        game.Click(errand.ScreenCentre);
    }

    void OnOtherPage(List<PressArea> buttons)
    {
        var next = buttons.Where(area => !NotErrands.Contains(area.Node.Name) && !pressedOnPage.Contains(area.Node.Name))
            .OrderBy(_ => chance.Next()).FirstOrDefault();
        if (pressedOnPage.Count >= MostPressesOnAPage || next is null)
            next = buttons.Find(area => area.Node.Name == PathTab);
        if (next is null)
        {
            game.PressKey(Key.Back);
            return;
        }
        pressedOnPage.Add(next.Node.Name);
        game.Click(next.ScreenCentre);
    }

    /// <summary>Quits the game, and comes back to it after a while.</summary>
    void StayAway(TimeSpan away)
    {
        framesBeforeRestarts += game.Stage.Frame;
        game.Restart(away);
        Restarts++;
    }
}
