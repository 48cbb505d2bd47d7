using System.Globalization;

namespace Pelorin.Packer;

/// <summary>What a tutorial step asks of the player, numbered as in the game.</summary>
public enum TutorialAction
{
    Say = 0, Swap = 1, Goal = 2, Hammer = 3, Column = 4, Row = 5, Target = 6, Look = 11, Shuffle = 14,
}

/// <summary>One step of a level's tutorial section; docs/levels.md describes the text form.</summary>
/// <param name="Wait">Seconds before the step is shown.</param>
/// <param name="Panel">The height of the speech panel on the canvas.</param>
public sealed record TutorialStep(TutorialAction Action, string Text, float? Wait, int Panel, TokenGrid? Grid)
{
    /// <summary>In a step's grid: a cell that is only lit, and one to act on.</summary>
    public const string Lit = "o", Marked = "*";

    /// <summary>Heights at which the panel is clear of the board, of the goals, and of the boosters.</summary>
    const int AboveBoard = 464, BelowGoals = 160, AboveBoosters = -240;

    /// <exception cref="LevelError">The section has a fault.</exception>
    public static List<TutorialStep> ReadAll(LevelSource level)
    {
        List<List<NumberedLine>> blocks = [];
        foreach (var line in level.Tutorial.Where(line => line.Text[0] != '#'))
        {
            if (blocks is [] || Setting(line) is (not ("wait" or "panel"), _)) blocks.Add([]);
            blocks[^1].Add(line);
        }

        return [.. blocks.Select(block => Read(block, level))];
    }

    static TutorialStep Read(List<NumberedLine> lines, LevelSource level)
    {
        var head = lines[0];
        if (Setting(head) is not var (word, text) || !Enum.TryParse(word, ignoreCase: true, out TutorialAction action))
        {
            var actions = string.Join(", ", Enum.GetValues<TutorialAction>().Select(LevelWriter.Word));
            throw new LevelError(head.Number, $"a step starts with one of {actions}, a colon and its text");
        }

        var rows = lines.FindAll(line => Setting(line) is null);
        var grid = rows is [] ? null : new TokenGrid(rows);
        if (FaultInGrid(action, grid, level) is { } fault) throw new LevelError(head.Number, fault);
        return new(action, text, Number(lines, "wait"), (int?)Number(lines, "panel") ?? UsualPanel(action), grid);
    }

    static string? FaultInGrid(TutorialAction action, TokenGrid? grid, LevelSource level)
    {
        if (grid is not null && (grid.Height, grid.Width) != (level.Height, level.Width))
            return $"the board has {level.Height} rows of {level.Width} cells";
        if (grid?.Cells.Any(cell => grid[cell.Row, cell.Col] is not (TokenGrid.Blank or Lit or Marked)) == true)
            return $"a step's grid holds only {TokenGrid.Blank} {Lit} {Marked}";

        return (action, grid?.Cells.Where(cell => grid[cell.Row, cell.Col] == Marked).ToArray()) switch
        {
            (TutorialAction.Swap, [_]) or (TutorialAction.Target, [_, ..]) or (TutorialAction.Look, null or []) => null,
            (TutorialAction.Swap, [var a, var b]) when Math.Abs(a.Row - b.Row) + Math.Abs(a.Col - b.Col) == 1 => null,
            (TutorialAction.Swap, _) => $"mark two neighbours to swap, or one special piece to tap, with {Marked}",
            (TutorialAction.Target, _) => $"mark where the booster may be used with {Marked}",
            (TutorialAction.Look, _) => $"there is nothing to act on in this step: light cells with {Lit}",
            (_, null) => null,
            _ => "this kind of step has no grid",
        };
    }

    /// <summary>
    /// Where the speech goes when the step does not say. While a booster is armed its banner stands above the board,
    /// so the speech of a target step goes below, where the boosters that it would hide are not wanted.
    /// </summary>
    static int UsualPanel(TutorialAction action) => action switch
    {
        TutorialAction.Say => 0,
        TutorialAction.Goal => BelowGoals,
        TutorialAction.Swap or TutorialAction.Look => AboveBoard,
        _ => AboveBoosters,
    };

    static float? Number(List<NumberedLine> lines, string name)
    {
        foreach (var line in lines)
        {
            if (Setting(line) is not var (found, value) || found != name) continue;
            return float.TryParse(value, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new LevelError(line.Number, $"'{value}' is not a number");
        }

        return null;
    }

    static (string Name, string Value)? Setting(NumberedLine line) =>
        line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value] ? (name, value) : null;
}
