namespace Pelorin.Lab;

/// <summary>
/// Looks on at a headless game, frame by frame: it notes the panels that open, and throws when a balance goes below
/// zero or the screen has no way on.
/// </summary>
public sealed class Watch
{
    /// <summary>So long with nothing to press, no board to play and nothing on the way, and the screen is a dead end.</summary>
    public const float DeadEndSeconds = 30;

    const int FramesBetweenLooks = 6;

    /// <summary>Areas that only keep presses from what is behind them.</summary>
    public static readonly HashSet<string> Backdrops = ["Blocker", "Dimmer"];

    readonly List<string> panels = [];
    Harness? game;
    long quietFrames;

    /// <summary>The types of the panels that were shown, in the order in which each was first seen.</summary>
    public IReadOnlyList<string> Panels => panels;

    /// <summary>Starts looking at a game, and at each new start of it.</summary>
    public void Follow(Harness next)
    {
        game = next;
        quietFrames = 0;
        next.Stepped += Look;
    }

    void Look()
    {
        var frame = game!.Stage.Frame;
        if (frame % FramesBetweenLooks != 0) return;
        NotePanels();
        if (NegativeBalance() is { } balance) throw new HarnessException($"A balance is below zero: {balance}.");
        quietFrames = HasWayOn() ? 0 : quietFrames + FramesBetweenLooks;
        if (quietFrames > Clock.FramesIn(DeadEndSeconds))
            throw new HarnessException($"No way on for {DeadEndSeconds.Text()} game seconds in {Scenes.CurrentName}, "
                + $"with [{string.Join(", ", ShownPanels().Select(panel => panel.GetType().Name))}] shown.");
    }

    void NotePanels()
    {
        foreach (var panel in ShownPanels())
            if (!panels.Contains(panel.GetType().Name)) panels.Add(panel.GetType().Name);
    }

    IEnumerable<MyUIBase> ShownPanels() => game!.Stage.Root.FindAll<MyUIBase>().Where(panel => panel.IsLive);

    /// <summary>A button to press, a board to play, or something under way that will change the screen.</summary>
    bool HasWayOn()
    {
        if (Scenes.CurrentName is not (nameof(SceneType.OrvaneMap) or nameof(SceneType.OrvaneGame))) return true;
        if (GameManager.instance.Exists() && (GameManager.instance.TakesInput || !GameManager.instance.BoardIsStill))
            return true;
        if (FlyGeneration.instance.Exists() && FlyGeneration.instance.IsBusy) return true;
        return game!.Reachable.Any(area => !Backdrops.Contains(area.Node.Name));
    }

    /// <summary>The first count that the player owns and that has gone below zero.</summary>
    static string? NegativeBalance()
    {
        (string Name, int Value)[] balances =
        [
            ("coins", UserData.DB_Coin),
            ("stars", UserData.DB_NewStar),
            ("lives", UserData.ZynLoveCount),
            ("fish food", UserData.DB_FishCoin),
            ("piggy bank", UserData.DB_JingZhuCoinCount),
            ("keys", UserData.DB_ZynKeyBoxCount),
            ("cat food", UserData.DB_CatFoodCount),
            .. Enum.GetValues<PropsSkillType>().Select(kind => (kind.ToString(), UserData.DB_PropsSkill(kind))),
            .. Enum.GetValues<PlayPropsSkillType>().Select(kind => (kind.ToString(), UserData.DB_PlayPropsSkill(kind))),
            .. Enumerable.Range(0, FishSpecies.All.Count).Select(kind => ($"fish {kind.Text()}", UserData.DB_FishCount(kind))),
        ];
        return balances.Where(balance => balance.Value < 0).Select(balance => $"{balance.Name} {balance.Value.Text()}")
            .FirstOrDefault();
    }
}
