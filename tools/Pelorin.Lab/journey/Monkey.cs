namespace Pelorin.Lab;

/// <summary>
/// Taps, double taps, drags and keys at random, with focus changes, clock jumps and restarts in between, on games
/// that start early and late in the game.
/// </summary>
public sealed class Monkey
{
    const float MostPauseSeconds = 1.5f;

    readonly Random chance;
    readonly int seed;
    readonly Watch watch = new();
    Harness game = null!;
    long framesOfEarlierGames;

    public Monkey(int seed)
    {
        (this.seed, chance) = (seed, new Random(seed));
        StartAnew();
    }

    public int Restarts { get; private set; }

    public long Frames => framesOfEarlierGames + game.Stage.Frame;

    public MonkeyResult Run(TimeSpan length)
    {
        var frames = Clock.FramesIn((float)length.TotalSeconds);
        try
        {
            while (Frames < frames)
            {
                Act();
                game.RunFor(chance.NextSingle() * MostPauseSeconds);
            }
            return Result(null);
        }
        catch (HarnessException problem)
        {
            return Result($"{problem.Message}\n(after {(Frames * Clock.FrameSeconds).Text("0")} game seconds)");
        }
    }

    MonkeyResult Result(string? trouble) =>
        new(Math.Round(Frames * Clock.FrameSeconds / 60, 1), trouble is null ? 0 : 1, [.. watch.Panels])
        {
            Trouble = trouble,
        };

    /// <summary>One thing done, by its chance in a thousand.</summary>
    void Act()
    {
        var roll = chance.Next(1000);
        if (roll < 350) TapButton();
        else if (roll < 470) game.Click(AnyPoint());
        else if (roll < 520) DoubleTap(AnyPoint());
        else if (roll < 720) Drag();
        else if (roll < 820) game.PressKey(Key.Back);
        else if (roll < 840) game.PressKey(chance.GetItems(Enum.GetValues<Key>(), 1)[0]);
        else if (roll < 870) LoseFocus();
        else if (roll < 900) game.Options.Time.Advance(TimeSpan.FromMinutes(chance.Next(1, 3 * 24 * 60)));
        else if (roll < 905) Restart();
        else if (roll < 907) StartAnew();
    }

    void TapButton()
    {
        var buttons = game.Reachable.Where(area => area.Node.Name != "Quit").ToList();
        if (buttons.Count > 0) game.Click(buttons[chance.Next(buttons.Count)].ScreenCentre);
    }

    Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);

    void DoubleTap(Vector2 point)
    {
        game.Click(point);
        game.Step(chance.Next(1, 12));
        game.Click(point);
    }

    /// <summary>A move on the board, a swap that may not be one, or a drag across the screen.</summary>
    void Drag()
    {
        var board = GameManager.instance.Exists() && GameManager.instance.TakesInput && Board.Cells.Length > 0;
        if (board && chance.Next(2) == 0 && Move.AllLegal() is { Count: > 0 } moves)
        {
            var move = moves[chance.Next(moves.Count)];
            game.Swipe(Screen.ToScreen(move.From.Position), Screen.ToScreen(move.To.Position), frames: 1);
        }
        else if (board && chance.Next(2) == 0)
        {
            var cell = Board.Cells[chance.Next(Board.Cells.Length)];
            var to = chance.GetItems<Cell>([cell.Up, cell.Down, cell.Left, cell.Right], 1)[0];
            game.Swipe(Screen.ToScreen(cell.Position), Screen.ToScreen(to.Position), frames: chance.Next(1, 8));
        }
        else game.Swipe(AnyPoint(), AnyPoint(), frames: chance.Next(1, 30));
    }

    void LoseFocus()
    {
        game.Stage.SetAppPaused(true);
        game.RunFor(chance.NextSingle() * 10);
        game.Options.Time.Advance(TimeSpan.FromMinutes(chance.Next(0, 120)));
        game.Stage.SetAppPaused(false);
    }

    void Restart()
    {
        framesOfEarlierGames += game.Stage.Frame;
        game.Restart(TimeSpan.FromMinutes(chance.Next(0, 24 * 60)));
        Restarts++;
    }

    /// <summary>Leaves the save behind for a new one: a first start, or a player far into the game.</summary>
    void StartAnew()
    {
        if (game is not null)
        {
            framesOfEarlierGames += game.Stage.Frame;
            Restarts++;
        }
        var options = new HarnessOptions { Seed = chance.Next() };
        game = chance.Next(2) == 0 ? new Harness(options) : LateSave.Open(chance, options);
        watch.Follow(game);
    }
}

/// <param name="Minutes">Of game time.</param>
/// <param name="Panels">The panels that were opened, in the order of their first opening.</param>
public sealed record MonkeyResult(double Minutes, int Errors, string[] Panels)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public string? Trouble { get; init; }
}
