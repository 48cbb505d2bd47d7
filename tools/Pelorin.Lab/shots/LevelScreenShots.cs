/*
 * Pictures a level from its opening banner to the win, mostly on one shared board whose layout the
 * shots rely on. Each shot puts header lines before that board, starts a level through Studio and
 * drives it by touches, direct calls or waits. Shots of the win share Won, which meets the goal
 * without playing a move. Waits on a condition are used where the time before a state depends on
 * play.
 */
namespace Pelorin.Lab;

/// <summary>What surrounds the board: counters, banners, the pause menu, the tutorial and the win.</summary>
static class LevelScreenShots
{
    /// <summary>
    /// The blank lines at both ends matter: the text starts and ends with a line break, so a header
    /// can be put before it and a section such as [tutorial] after it without running into a row.
    /// </summary>
    const string Pieces = """

        _ C D B  C D _
        B D B C  D B C
        C A A B  A D B
        D B C D  B C A
        A C B A* D B D
        B D C D  C A B
        _ A B C  B D _

        """;

    const string Text = "This is your goal. Collect it all before your moves run out!";

    static readonly Rect BoardArea = new(new(40, 300), new(1040, 1920));

    [Shot("Hud")]
    static void Hud(Studio studio)
    {
        var game = studio.Level("goals: A:18 NMB1:1 NDC1:124 NBP:8\nstars: 0 600 2100" + Pieces);
        // Counts the one NMB1 as collected, so one goal is complete while the others keep the
        // level going.
        GameUI.instance.RefreshTargetNumber_FlyEnd("NMB1");
        // 900 lies between the second and third values of the stars line, 600 and 2100.
        GameUI.instance.AddScore(900);
        game.RunFor(1.5f);
        studio.Snap();

        studio.Level("kind: timed\nseconds: 10\ngoals: B:30 NQW:2" + Pieces, number: 12).RunFor(2);
        studio.Snap("timed");

        var largest = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 11));
        studio.Level("goals: A:9 B:9 C:9 D:9 NHTOP:9\n" + largest).RunFor(2);
        studio.Snap("largest");
    }

    [Shot("GoalBanner")]
    static void GoalBanner(Studio studio)
    {
        foreach (var kind in new[] { "ice", "divers", "barrels" })
        {
            // At 0.8 seconds the banner is still up. Each kind needs a level of its own, as the
            // banner belongs to its start.
            studio.Level($"kind: {kind}\ncount: 6" + Pieces).RunFor(0.8f);
            studio.Snap(kind);
        }
    }

    [Shot("PauseMenu")]
    static void PauseMenu(Studio studio)
    {
        var game = studio.Level("goals: A:18" + Pieces, prepare: () => AudioManage.orMusic = false);
        game.Press("icons/pause");
        game.RunFor(1);
    }

    [Shot("GoalFlight")]
    static void GoalFlight(Studio studio)
    {
        var game = studio.Level("goals: A:18" + Pieces);
        game.RunFor(1.5f);
        // Row 4 from the bottom reads C A A B A D B. Swapping its B with the A to the right gives
        // three A in columns 1 to 3, which count towards the goal.
        game.Drag(from: (4, 4), to: (4, 3));
        game.Step(3);
        studio.Strip(game, frames: 10, secondsApart: 0.11f, BoardArea);
    }

    [Shot("BoardEffects")]
    static void BoardEffects(Studio studio)
    {
        var game = studio.Level(Pieces);
        var effects = FxGeneration.instance;
        // The five colours take columns 1 to 5 of row 5, side by side. The effects below use other
        // cells, so that one strip can show them all at once.
        for (var colour = 0; colour < 5; colour++)
            effects.Fx_ObjRemove(new Cell(5, colour + 1).Position, (SkillColor)colour);
        effects.Fx_ChuangsongUp(new Cell(3, 0).Position, new Cell(3, 2).Position);
        effects.PottingFx(new Cell(3, 5).Position);
        effects.Fx_MoveWinHit(new Cell(1, 1).Position);
        effects.Fx_Swop(new Cell(1, 4).Position, degrees: 0);
        game.Step(3);
        studio.Strip(game, frames: 8, secondsApart: 0.08f, new Rect(new(100, 400), new(980, 1300)));
    }

    [Shot("Tutorial")]
    static void Tutorial(Studio studio)
    {
        (string Name, string Action, string Grid)[] steps =
        [
            ("say", "say", ""), ("goal", "goal", ""), ("look", "look", Grid(3, ". . o o o . .")),
            ("swap", "swap", Grid(4, ". o o * * . .")), ("tap", "swap", Grid(2, ". . . * . . .")),
            ("hammer", "hammer", ""), ("shuffle", "shuffle", ""), ("target", "target", Grid(3, ". . o * o . .")),
        ];
        // Each step gets a new level, whose tutorial holds that step alone. "tap" is a swap step
        // with a single starred cell, the one where A* stands.
        foreach (var (name, action, grid) in steps)
        {
            var game = studio.Level($"goals: A:18{Pieces}[tutorial]\n{action}: {Text}\n{grid}");
            game.AwaitTutorialStep();
            game.RunFor(1.5f);
            studio.Snap(name);
        }

        // Rows run from 6 down to 0 because the text starts at the top. Grid(2, marks) thus gives
        // four empty lines, the marks, then two empty lines.
        static string Grid(int row, string marks) =>
            string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(each => each == row ? marks : ". . . . . . ."));
    }

    [Shot("WinBonus")]
    static void WinBonus(Studio studio)
    {
        var game = Won(studio);
        game.RunFor(1.7f);
        studio.Snap("banner");
        // The bonus uses up the six moves left, so the counter tells how far it has come.
        game.RunUntil(() => DataManager.moveStep == 2);
        game.Step(7);
        studio.Snap("moves");
        game.RunFor(2.4f);
        studio.Snap("coins");
    }

    [Shot(nameof(zynWinPanel))]
    static void WinScreen(Studio studio)
    {
        // Two short of the 20 stars that open the chest, so that this win can fill it.
        var game = Won(studio, () => UserData.DB_ZynStarBoxCount = 18);
        // The win bonus plays first, hence the generous limit.
        game.RunUntil(() => GameUI.instance.zynWinPanel.IsLive, mostSeconds: 60);
        game.RunFor(1.4f);
        studio.Snap();
        game.Press("Collect");
        game.RunFor(1.05f);
        studio.Snap("collecting");
        game.RunUntil(() => GameUI.instance.zynWinPanel.hand.Active);
        studio.Snap("full-chest");
    }

    /// <summary>The start of the next level, which opens over the win screen.</summary>
    [Shot("WinThenStart")]
    static void WinThenStart(Studio studio)
    {
        var game = Won(studio);
        game.RunUntil(() => GameUI.instance.zynWinPanel.IsLive, mostSeconds: 60);
        game.RunFor(1.4f);
        game.Press("Collect");
        game.RunUntil(() => MyUiManager.action.GetUICount() > 0, mostSeconds: 20);
        game.RunFor(1.4f);
        studio.Snap();
    }

    /// <summary>
    /// Starts a level that needs a single A and reports it as collected, which wins at once with
    /// all six moves left for the bonus. The caller's preparation runs last, so it can override the
    /// progress set here.
    /// </summary>
    static Harness Won(Studio studio, Action? prepare = null)
    {
        var game = studio.Level("moves: 6\ngoals: A:1\nstars: 0 600 2100" + Pieces, number: 24, () =>
        {
            UserData.DB_PassLevel = 24;
            prepare?.Invoke();
        });
        GameUI.instance.RefreshTargetNumber_FlyEnd("A");
        return game;
    }
}
