using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelorin.Game;

/// <summary>The kinds of tutorial step, as scripts name them. Any other kind only talks.</summary>
public static class StepKinds
{
    /// <summary>Swap the two marked pieces, or tap the one.</summary>
    public const string Swap = "1";

    /// <summary>Look at some cells, and press anywhere.</summary>
    public const string Look = "11";

    public const string Goal = "2";

    /// <summary>Use the armed booster on a marked cell.</summary>
    public const string BoosterTarget = "6";

    /// <summary>The marks in a step's grid: a cell to use a booster on, and a piece to swap.</summary>
    public const string TargetMark = "1", SwapMark = "2";

    /// <summary>The booster button that a kind of step asks the player to press, or -1.</summary>
    public static int BoosterButton(string kind) => kind switch { "3" => 0, "4" => 1, "5" => 2, "14" => 3, _ => -1 };
}

/// <param name="Panel">Where the speech panel goes; its y is yet to be stretched.</param>
/// <param name="Grid">The marks, by board row and column.</param>
sealed record TutorialStep(string Kind, string TextKey, Vector2 Panel, string[,]? Grid);

/// <summary>A level's tutorial script. What is wrong in it is logged, and ends the tutorial.</summary>
sealed class TutorialScript(JsonNode root)
{
    /// <summary>The members whose names stand in DataKey, in the rows "Guide_" and this number.</summary>
    enum Member { StepCount = 1, Steps = 3, Kind, Text = 6, PanelX, PanelY, Grid }

    public int StepCount { get; } = Get(root, Member.StepCount).ToString().ToInt();

    /// <summary>The script of a level, if it has a readable one.</summary>
    public static TutorialScript? Load(int level) => MyData.LoadGuideData_Text(level) is { Length: > 0 } text
        ? Reading("the script", () => new TutorialScript(JsonNode.Parse(text) ?? new JsonObject()))
        : null;

    /// <summary>The seconds before a step is shown.</summary>
    public float Delay(int number) => Reading($"step {number}", () =>
        StepNode(number)["Time"]?.ToString() is { Length: > 0 } time ? time.ToFloat() : 0);

    public TutorialStep? Step(int number) => Reading($"step {number}", () =>
    {
        var step = StepNode(number);
        var panel = new Vector2(Text(Member.PanelX).ToInt(), Text(Member.PanelY).ToInt());
        var grid = ReadGrid(Get(step, Member.Grid).AsArray());
        return new TutorialStep(Text(Member.Kind), Text(Member.Text), panel, grid);

        string Text(Member member) => Get(step, member).ToString();
    });

    /// <summary>The cells that any of the steps lights.</summary>
    public IEnumerable<Cell> LitCells() => Enumerable.Range(1, StepCount)
        .Select(number => Step(number)?.Grid)
        .OfType<string[,]>()
        .SelectMany(grid => Board.Cells.Where(cell => grid[cell.Row, cell.Col].TryToInt(out var mark) && mark > 0));

    JsonNode StepNode(int number) => Get(Get(root, Member.Steps), "Step" + number.Text());

    static string[,]? ReadGrid(JsonArray rows)
    {
        if (rows.Count == 0) return null;
        if (rows.Count < Board.Height || rows.Take(Board.Height).Any(row => (row?.AsArray().Count ?? 0) < Board.Width))
            throw new FormatException("its grid is smaller than the board");

        var grid = new string[Board.Height, Board.Width];
        foreach (var (row, col) in Board.Cells) grid[row, col] = $"{rows[Board.Height - 1 - row]![col]}";
        return grid;
    }

    static JsonNode Get(JsonNode parent, Member member) =>
        Get(parent, DataKey.Instance.GetKeyAndType($"Guide_{(int)member}", DataKeyType.OutKey));

    static JsonNode Get(JsonNode parent, string name) =>
        parent[name] ?? throw new FormatException($"it has no \"{name}\"");

    static T? Reading<T>(string what, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault)
            when (fault is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            Log.Error($"Tutorial of level {LevelManager.level}: {what} can't be read: {fault.Message}");
            return default;
        }
    }
}
