/*
 * Reads a level line by line, then builds its grids. Parse sorts each line into a heading,
 * tutorial line, note, setting or grid row; headings switch the section that receives the rows.
 * ReadGrids runs last, because a grid can be measured only when its rows are all collected. The
 * level and the collected rows live in fields, so a parser serves for one text only.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelorin.Packer;

/// <summary>Reads the text form of one level.</summary>
sealed partial class LevelParser
{
    readonly LevelSource level = new();
    readonly Dictionary<LevelLayer, List<NumberedLine>> gridLines = new() { [LevelLayer.Pieces] = [] };
    /// <summary>
    /// The line being read, from which Error takes its number. After the loop it is the text's last
    /// line, where a missing pieces grid is reported.
    /// </summary>
    NumberedLine line;

    /// <summary>
    /// The space after the colon tells a setting from a token: "moves: 20" matches, "NSUOXA:10"
    /// does not.
    /// </summary>
    [GeneratedRegex(@"^([a-z]+):\s+(.+)$")]
    private static partial Regex Setting { get; }

    public LevelSource Parse(string text)
    {
        // Rows before any heading belong to the pieces.
        var section = gridLines[LevelLayer.Pieces];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            line = new(index + 1, raw.Trim());
            if (line.Text is "") continue;

            // The order matters: a heading ends the tutorial, but inside it lines that look like
            // notes or settings are kept as written.
            if (line.Text is ['[', .. var name, ']']) section = OpenSection(name);
            else if (section == level.Tutorial) section.Add(line);
            else if (line.Text is ['#', .. var note]) level.Notes.Add(note.Trim());
            else if (Setting.Match(line.Text) is { Success: true, Groups: var parts })
                Set(parts[1].Value, parts[2].Value);
            else section.Add(line);
        }

        ReadGrids();
        return level;
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    List<NumberedLine> OpenSection(string name)
    {
        if (name == "tutorial") return level.Tutorial;
        var layer = Choice<LevelLayer>(name);
        // Only a section that already has rows is a duplicate, so the empty pieces list made at
        // the start does not block its own heading.
        if (gridLines.GetValueOrDefault(layer) is [_, ..]) throw Error($"there is already a grid of {name}");
        return gridLines[layer] = [];
    }

    void Set(string name, string value)
    {
        var words = Words(value);
        switch (name)
        {
            case "kind": level.Kind = Choice<LevelKind>(value); break;
            case "moves": level.Moves = Number(value); break;
            case "seconds": level.Seconds = Number(value); break;
            case "count": level.Count = Number(value); break;
            case "charge": level.Charge = Number(value); break;
            case "luck": level.Luck = Number(value); break;
            case "goals": level.Goals = [.. words.Select(word => Amount(word))]; break;
            case "colours": level.Colours = [.. words.Select(word => Amount(word, usual: 1))]; break;
            case "patterns": level.Patterns = [.. words.Select(word => Amount(word))]; break;
            case "spawns": level.Spawns = [.. words.Select(Spawn)]; break;
            case "stars" when words.Length == 3: level.Stars = [.. words.Select(Number)]; break;
            case "stars": throw Error("expected three scores");
            default: throw Error($"there is no setting '{name}'");
        }
    }

    void ReadGrids()
    {
        if (gridLines[LevelLayer.Pieces] is []) throw Error("the grid of pieces is missing");
        // Pieces come first, being in the dictionary from the start. The other grids need that,
        // since the level's Width and Height read the pieces grid.
        foreach (var (layer, lines) in gridLines.Where(section => section.Value.Count > 0))
        {
            var grid = level.Grids[layer] = new TokenGrid(lines);
            // Drops may have fewer rows than the board but not more: on 9 rows, 3 pass and 10
            // fail. Other layers need exactly 9.
            var tallEnough = layer == LevelLayer.Drops || grid.Height == level.Height;
            if (grid.Width != level.Width || grid.Height > level.Height || !tallEnough)
                throw grid.Error(grid.Height - 1, $"the board has {level.Height} rows of {level.Width} cells");
        }
    }

    /// <summary>
    /// With a usual value of 1, as for colours, A means A:1; without one, a bare key is an error.
    /// </summary>
    Amount Amount(string word, int? usual = null) => word.Split(':') switch
    {
        [var key, var value] => new(key, Number(value)),
        [var key] when usual is { } value => new(key, value),
        _ => throw Error($"expected KEY:NUMBER, not '{word}'"),
    };

    TopSpawn Spawn(string word) => word.Split(':') is [var column, var key, var percent]
        ? new(Number(column), key, Number(percent))
        : throw Error($"expected COLUMN:KEY:PERCENT, not '{word}'");

    /// <summary>
    /// Only digits pass, so a sign, a separator or a value too large for an int is an error.
    /// </summary>
    int Number(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Error($"'{word}' is not a whole number");

    /// <summary>
    /// TryParse also takes numbers, so IsDefined is needed to refuse one such as 99 that no member
    /// has.
    /// </summary>
    T Choice<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Error($"'{word}' is none of {string.Join(", ", Enum.GetValues<T>().Select(LevelWriter.Word))}");

    LevelError Error(string reason) => new(line.Number, reason);
}
