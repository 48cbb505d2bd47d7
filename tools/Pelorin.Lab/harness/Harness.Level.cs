using Pelorin.Packer;

namespace Pelorin.Lab;

// Playing a level. Cells are (row, col), with row 0 at the bottom.
public sealed partial class Harness
{
    /// <summary>A level number without bonus moves, tutorial or locked boosters.</summary>
    public const int PlainLevel = 300;

    /// <summary>Longer than any pause inside a cascade.</summary>
    const float CalmSeconds = 0.6f;

    /// <summary>
    /// Starts a level written as in docs/levels.md, and runs until it takes input. Left out, its moves are 30 and its
    /// goal is out of reach.
    /// </summary>
    /// <param name="prepare">Runs before the level is loaded: the place to arrange the save.</param>
    public static Harness Level(
        string source, int seed = 1, int number = PlainLevel, Action? prepare = null, HarnessOptions? options = null)
    {
        var game = LoadLevel(source, seed, number, prepare, options);
        game.RunUntil(() => !GameManager.instance.gamePaused);

        // The end of the first settling pass drops any press that has begun by then.
        game.Step(2);
        return game;
    }

    /// <summary>
    /// As <see cref="Level"/>, but stops in the level's first frame, before anything has fallen or matched.
    /// </summary>
    public static Harness LoadLevel(
        string source, int seed = 1, int number = PlainLevel, Action? prepare = null, HarnessOptions? options = null)
    {
        var game = new Harness((options ?? new()) with { Seed = seed, Data = new WrittenLevel(source, number) });
        game.EnterLevel(number, prepare);
        return game;
    }

    /// <summary>Goes straight into a level, in a game that has run no frame yet.</summary>
    public void EnterLevel(int number, Action? prepare = null) => Enter(SceneType.OrvaneGame, () =>
    {
        LevelManager.level = number;
        prepare?.Invoke();
    });

    /// <summary>
    /// Goes into a level from the map as the game does, behind the loading overlay, in a game that has run no frame
    /// yet, and runs until the overlay has gone.
    /// </summary>
    public void EnterLevelBehindOverlay(int number)
    {
        Enter(SceneType.OrvaneMap);
        LevelManager.level = number;
        Transition.LoadLevel(SceneType.OrvaneGame);
        RunUntil(() => LoadingObj.instance is null);
    }

    /// <summary>Waits until the board takes input, then drags a piece onto its neighbour.</summary>
    public void Drag(Cell from, Cell to)
    {
        RunUntil(() => GameManager.instance.TakesInput);
        Swipe(Screen.ToScreen(from.Position), Screen.ToScreen(to.Position), frames: 1);
    }

    /// <summary>Waits until the board takes input, then taps a cell.</summary>
    public void Tap(Cell cell)
    {
        RunUntil(() => GameManager.instance.TakesInput);
        Click(Screen.ToScreen(cell.Position));
    }

    /// <summary>Runs until nothing has moved on the board, or flown from it, for a moment.</summary>
    public void RunUntilStill(float mostSeconds = 60)
    {
        var calmFrames = 0;
        RunUntil(() => (calmFrames = IsCalm() ? calmFrames + 1 : 0) > Clock.FramesIn(CalmSeconds), mostSeconds);

        static bool IsCalm() => GameManager.instance.BoardIsStill && !FlyGeneration.instance.IsBusy;
    }

    /// <summary>The piece that a cell must hold.</summary>
    public Obj.Data PieceAt(int row, int col) =>
        Board.Pieces[row, col]?.data ?? throw new HarnessException($"{new Cell(row, col)} is empty:\n{BoardText}");

    /// <summary>The key of a cell's piece, or null.</summary>
    public string? KeyAt(int row, int col) => Board.Pieces[row, col]?.data.key;

    public string? CoverAt(int row, int col) => Board.Covers[row, col]?.top.Key;

    public string? GroundAt(int row, int col) => Board.Ground[row, col]?.down.Key;

    public int CountOf(string key) => Board.Pieces.Count(piece => piece.data.key == key);

    /// <summary>What is left of the goal with this key, or without one of a level's single goal.</summary>
    public int GoalLeft(string? key = null) => key is null
        ? LevelManager.instance.ObjTarget_Queue!.value
        : GameUI.instance.newtargetObjList.First(goal => goal.key == key).numberint;

    /// <summary>The pieces as they would be written in a level, one row to a line.</summary>
    public string BoardText => string.Join('\n',
        Board.Cells.Chunk(Board.Width).Reverse().Select(row => string.Join(' ', row.Select(Token))));

    static string Token(Cell cell) => Board.Pieces[cell]?.data switch
    {
        null => Board.Floor.Has(cell) ? TokenGrid.Vacant : TokenGrid.Gap,
        { skillType: SkillType.C_SKILL } => Keys.ColourBomb,
        { skillType: SkillType.H_SKILL } piece => piece.key + "-",
        { skillType: SkillType.V_SKILL } piece => piece.key + "|",
        { skillType: SkillType.X_SKILL } piece => piece.key + "^",
        var piece => piece.key + (piece.IsSpecial ? "*" : ""),
    };
}
