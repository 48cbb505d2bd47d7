namespace Pelorin.Lab;

/// <summary>
/// A player who starts the game for the first time and goes on through its levels over many days and restarts, by
/// pointer and back key only, and who tries every feature of the map on the way.
/// </summary>
public sealed partial class Journey
{
    /// <summary>So many turns without a level won, and the journey has gone round in circles.</summary>
    const int MostTurnsPerLevel = 1500;

    /// <summary>A player who loses a level so often gives up: the journey ends short, but not in error.</summary>
    const int MostTriesPerLevel = 30;

    const float TurnSeconds = 0.5f;

    readonly Harness game;
    readonly Random chance;
    readonly IPlayer player;
    readonly Watch watch = new();
    int turnsOnLevel, triesOnLevel, passLevel;

    public Journey(int seed)
    {
        chance = new Random(seed);
        player = new GreedyPlayer(chance);
        game = new Harness(new HarnessOptions { Seed = seed });
        watch.Follow(game);
    }

    public int Restarts { get; private set; }

    public long Frames => game.Stage.Frame + framesBeforeRestarts;

    /// <summary>Plays until the given number of levels is won, or something goes wrong.</summary>
    public JourneyResult Run(int levels)
    {
        try
        {
            passLevel = UserData.DB_PassLevel;
            while (UserData.DB_PassLevel <= levels && triesOnLevel < MostTriesPerLevel) TakeTurn();
            var gaveUp = triesOnLevel >= MostTriesPerLevel;
            return Result(0, gaveUp ? $"Level {passLevel.Text()} was lost {MostTriesPerLevel.Text()} times." : null);
        }
        catch (HarnessException problem)
        {
            return Result(1, problem.Message);
        }
    }

    JourneyResult Result(int errors, string? trouble) =>
        new(UserData.DB_PassLevel, errors, [.. watch.Panels]) { Trouble = trouble };

    void TakeTurn()
    {
        if (UserData.DB_PassLevel != passLevel) (passLevel, turnsOnLevel, triesOnLevel) = (UserData.DB_PassLevel, 0, 0);
        if (++turnsOnLevel > MostTurnsPerLevel)
            throw new HarnessException($"No way on: {MostTurnsPerLevel.Text()} turns on level {passLevel.Text()}, "
                + $"in {Scenes.CurrentName} with {Describe()}.");

        if (!HasDialog) pressedInDialogs.Clear();
        if (IsLevelInPlay) PlayLevel();
        else if (HasDialog) Answer();
        else if (Scenes.CurrentName == nameof(SceneType.OrvaneMap)) VisitMap();
        else PressAny();
        game.RunFor(TurnSeconds);
    }

    static bool IsLevelInPlay => Scenes.CurrentName == nameof(SceneType.OrvaneGame) && !HasDialog
        && !LoadingObj.instance.Exists() && GameManager.instance.Exists()
        && !GameUI.instance.isWin && !GameUI.instance.IsLost;

    /// <summary>Plays the level to its end, but for one time in eight, when the player pauses it first.</summary>
    void PlayLevel()
    {
        if (chance.Next(8) == 0)
        {
            game.PressKey(Key.Back);
            return;
        }
        var verdict = new Playthrough(game, player).ToTheEnd();
        if (verdict.Outcome is Outcome.Stuck or Outcome.Error)
            throw new HarnessException($"Level {LevelManager.level.Text()} is {verdict.Outcome}: {verdict.Trouble}");
        if (verdict.Outcome == Outcome.Lost) triesOnLevel++;
    }

    /// <summary>Presses whatever is there, as on a title screen.</summary>
    void PressAny()
    {
        if (Buttons().FirstOrDefault() is { } button) game.Click(button.ScreenCentre);
    }

    /// <summary>The reachable areas that do something, but for those of a kind that the player leaves alone.</summary>
    IEnumerable<PressArea> Buttons() => game.Reachable.Where(area => !Untouched.Contains(area.Node.Name));

    string Describe() =>
        $"[{string.Join(", ", game.Stage.Root.FindAll<MyUIBase>().Where(panel => panel.IsLive).Select(panel => panel.GetType().Name))}] "
        + $"shown and [{string.Join(", ", game.Reachable.Select(area => area.Node.Name))}] to press";
}

/// <param name="PassLevel">The first level not yet won.</param>
/// <param name="Panels">The panels that were opened, in the order of their first opening.</param>
public sealed record JourneyResult(int PassLevel, int Errors, string[] Panels)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public string? Trouble { get; init; }
}
