/*
 * Builds a level's text as a list of lines in a fixed order: notes, settings, grids, then the
 * tutorial, each grid and the tutorial after an empty line. Lines end in a bare line feed on every
 * platform.
 */
namespace Pelorin.Packer;

/// <summary>Writes the text form of a level, leaving out what it does not use.</summary>
static class LevelWriter
{
    public static string Write(LevelSource level)
    {
        List<string> lines = [.. level.Notes.Select(note => $"# {note}".TrimEnd())];
        // Lists without entries have been joined to an empty text by now, so one test drops them
        // along with the null settings. A zero is kept.
        lines.AddRange(Settings(level).Where(s => s.Value is not (null or "")).Select(s => $"{s.Name}: {s.Value}"));
        // The pieces are written even when blank, which keeps the board's height and width in the
        // text.
        foreach (var (layer, grid) in level.Grids)
            if (layer == LevelLayer.Pieces || !grid.IsBlank)
                lines.AddRange(["", $"[{Word(layer)}]", .. grid.ToLines()]);
        if (level.Tutorial.Count > 0) lines.AddRange(["", "[tutorial]", .. level.Tutorial.Select(line => line.Text)]);
        return string.Join('\n', lines) + '\n';
    }

    public static string Word<T>(T choice) where T : struct, Enum => choice.ToString().ToLowerInvariant();

    /// <summary>
    /// Collect is the kind that goes unwritten. A colour of value 1 is written as its key alone,
    /// such as A, and one of value 2 as A:2.
    /// </summary>
    static (string Name, object? Value)[] Settings(LevelSource level) =>
    [
        ("kind", level.Kind == LevelKind.Collect ? null : Word(level.Kind)),
        ("moves", level.Moves),
        ("seconds", level.Seconds),
        ("goals", Words(level.Goals.Select(Counted))),
        ("count", level.Count),
        ("stars", string.Join(' ', level.Stars)),
        ("colours", Words(level.Colours.Select(colour => colour.Value == 1 ? colour.Key : Counted(colour)))),
        ("charge", level.Charge),
        ("luck", level.Luck),
        ("patterns", Words(level.Patterns.Select(Counted))),
        ("spawns", Words(level.Spawns.Select(spawn => $"{spawn.Column}:{spawn.Key}:{spawn.Percent}"))),
    ];

    static string Counted(Amount amount) => $"{amount.Key}:{amount.Value}";

    static string Words(IEnumerable<string> words) => string.Join(' ', words);
}
