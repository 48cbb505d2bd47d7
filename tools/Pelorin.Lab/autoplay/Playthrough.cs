namespace Pelorin.Lab;

/// <summary>One level, played through the pointer from its boot to its result.</summary>
public sealed partial class Playthrough
{
    /// <summary>By now a tutorial, if the level has one, has begun.</summary>
    const float OpeningSeconds = 1.5f;

    /// <summary>So long without a move to make or a result, and the run is stuck.</summary>
    const float StuckSeconds = 30;

    const float LongestWatchSeconds = 20;

    /// <summary>The board counts as resting after this long, which outlasts any pause within a cascade.</summary>
    const float RestSeconds = 0.4f;

    const int FramesBetweenLooks = 5;

    /// <summary>
    /// A trial's move counter stops here: short of the end, but with the refill as generous as on a last move.
    /// </summary>
    const int OvertimeMovesLeft = 2;

    readonly Harness game;
    readonly IPlayer player;
    readonly Trial? trial;
    readonly BoardHash hash = new();
    int movesHashed;
    long lastProgressFrame;

    /// <param name="game">A game in the level scene.</param>
    public Playthrough(Harness game, IPlayer player, Trial? trial = null) =>
        (this.game, this.player, this.trial) = (game, player, trial);

    static GameUI Hud => GameUI.instance;

    static bool IsTimed => LevelManager.levelsType == LevelsType._10;

    /// <summary>Won, lost, or out of moves with nothing left on its way that could still win.</summary>
    static bool IsDecided => Hud.isWin || Hud.IsLost
        || MyUiManager.action.GetUI<LoseBuyStepPanel>() is { isOpenIng: true } && !FlyGeneration.instance.IsBusy;

    /// <summary>Plays a level from a fresh save.</summary>
    public static RunResult Play(RunOrder order)
    {
        var chance = new Random(order.Seed);
        var data = order.Trial is { } trial ? new WrittenLevel(trial.Source, order.Level) : HarnessOptions.PackedData;
        var game = new Harness(new HarnessOptions { Seed = order.Seed, Data = data });
        IPlayer player = order.Player == PlayerKind.Greedy ? new GreedyPlayer(chance) : new RandomPlayer(chance);
        var run = new Playthrough(game, player, order.Trial);
        Verdict verdict;
        try
        {
            game.Enter(SceneType.OrvaneGame, () => Select(order));
            verdict = run.ToTheEnd();
        }
        catch (HarnessException problem)
        {
            verdict = new Verdict(Outcome.Error, problem.Message);
        }
        return new RunResult(
            order.Level, order.Seed, verdict.Outcome, DataManager.alreadyMoveStep, game.Stage.Frame,
            run.hash.ToString(), verdict.Trouble, run.finish);
    }

    public Verdict ToTheEnd()
    {
        if (!GameManager.instance.IsLive) return new Verdict(Outcome.Error, string.Join('\n', game.LogLines));
        NoteStart();
        game.RunFor(OpeningSeconds);
        while (true)
        {
            if (!AwaitTurn()) return Stalled();
            for (; movesHashed < DataManager.alreadyMoveStep; movesHashed++) hash.AddBoard();
            if (IsDecided) return Conclude();
            if (GameManager.instance.BoardIsStill && BoardAudit.FindFault() is { } fault)
                return Trouble(Outcome.Error, fault);
            if (trial is not null) AllowOvertime(trial);
            if (GuideUI.isGuideIng) Follow(GuideUI.instance!);
            else Make(Move.AllLegal());
        }
    }

    static void Select(RunOrder order)
    {
        UserData.DB_PassLevel = UserData.DB_SelectLevel = order.Level;
        PelorinSDK.isbxuser = order.Variant;
    }

    static void AllowOvertime(Trial trial)
    {
        if (DataManager.alreadyMoveStep + 1 < trial.MostMoves && LevelManager.levelsType != LevelsType._11)
            DataManager.moveStep = Math.Max(DataManager.moveStep, OvertimeMovesLeft);
    }

    /// <summary>Runs until the board rests and takes input, or the level is decided. False if neither comes.</summary>
    bool AwaitTurn()
    {
        var patience = IsTimed ? Math.Max(RestSeconds, player.ThinkingSeconds) : RestSeconds;
        for (var lastBusy = Clock.Frame; Clock.SecondsSince(lastBusy) < patience && !IsDecided;)
        {
            if (HasWaitedTooLong()) return false;
            game.Step(FramesBetweenLooks);
            if (HasWatchedLongEnough()) break;
            if (!IsPlayersTurn()) lastBusy = Clock.Frame;
        }
        return true;
    }

    /// <summary>
    /// Against the clock, a player does not wait for items to land or for obstacles to take their turn.
    /// </summary>
    static bool IsPlayersTurn() => GameManager.instance is { TakesInput: true, BoardIsStill: true } level
        && (!GuideUI.isGuideIng || GuideUI.instance?.Prompt is not null)
        && Board.Pieces.Count(static piece => piece.IsNewSpecial || BoardAudit.Hangs(piece)) == 0
        && (IsTimed || (!level.ObstaclesHaveTurn && !BoardAudit.HasFlights));

    bool HasWaitedTooLong() => Clock.SecondsSince(lastProgressFrame) > StuckSeconds;

    /// <summary>A cascade can feed itself for minutes, and the board takes moves all the while.</summary>
    bool HasWatchedLongEnough() => Clock.SecondsSince(lastProgressFrame) > LongestWatchSeconds
        && DropManager.instance.IsSettling && GameManager.instance.TakesInput && !GuideUI.isGuideIng;

    void Make(List<Move> moves)
    {
        if (moves.Count == 0) return;
        var (move, movesBefore) = (player.Choose(moves), DataManager.alreadyMoveStep);
        game.Swipe(Screen.ToScreen(move.From.Position), Screen.ToScreen(move.To.Position), frames: 1);
        if (DataManager.alreadyMoveStep > movesBefore) lastProgressFrame = Clock.Frame;
    }

    void Follow(GuideUI tutorial)
    {
        var (prompt, step) = (tutorial.Prompt!.Value, tutorial.stepNumber);
        game.Obey(prompt);
        if (tutorial.stepNumber > step || tutorial.Prompt is null) lastProgressFrame = Clock.Frame;
    }

    /// <summary>A piece that keeps an otherwise idle board from resting is an error; anything else is stuck.</summary>
    static Verdict Stalled() => !DropManager.instance.IsSettling && BoardAudit.FindFault() is { } fault
        ? Trouble(Outcome.Error, fault)
        : Trouble(Outcome.Stuck, "nothing to do");

    static Verdict Trouble(Outcome outcome, string what) =>
        new(outcome, $"{what} {BoardAudit.DescribeFlags()}\n{BoardAudit.Draw()}");
}

/// <param name="Trouble">Why the run is stuck or in error.</param>
public sealed record Verdict(Outcome Outcome, string? Trouble = null);
