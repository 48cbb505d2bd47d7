/*
 * Draws contact sheets of starting boards. The command picks the level files and passes them to
 * Draw, which opens one offscreen window and renderer for the whole run and has the studio fill a
 * picture from each chunk of files. For each file the studio is given Start, which loads the level
 * and runs it briefly.
 */
using System.CommandLine;
using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>Draws levels as they start, with their goals, many to a picture.</summary>
static class SheetCommand
{
    const int LevelsOnASheet = 21;
    const float Zoom = 0.3f;

    /// <summary>By now the goal banner has gone.</summary>
    const float OpeningSeconds = 2.1f;

    /// <summary>The goals and the tallest board, in the logical screen's pixels.</summary>
    static Rect Shown => new(new(30, 330), new(1050, 1900));

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var (levels, variant) = (PlayOptions.Levels(), PlayOptions.Variant());
        var command = new Command("sheet", "Draws contact sheets of starting boards to DIR/levels-<first>.png.")
        {
            folder, levels, variant,
        };
        // Numbers without a file are skipped silently. Any value for the variant option selects
        // the variant files.
        command.SetAction(given => Draw(
            given.GetRequiredValue(folder),
            LevelFile.In(given.GetValue(variant) is not null).IntersectBy(given.GetRequiredValue(levels), file => file.Number)));
        return command;
    }

    static void Draw(string folder, IEnumerable<LevelFile> files)
    {
        Directory.CreateDirectory(folder);
        var typesetter = new Typesetter();
        using var window = Window.Offscreen(Screen.Size * Zoom);
        using var renderer = new Renderer(window, DiskDataFolder.Packed().Root, typesetter);
        var studio = new Studio(renderer, typesetter, DataLangaugeType.English, Path.Combine(folder, "levels"));
        // 45 levels make sheets of 21, 21 and 3, each named after its first level.
        foreach (var sheet in files.Chunk(LevelsOnASheet))
        {
            studio.Gallery(sheet, file => Start(studio, file), Shown, sheet[0].Number.Text("0000"));
            Console.WriteLine(studio.Taken[^1]);
        }
    }

    static void Start(Studio studio, LevelFile file)
    {
        var level = file.Read();
        // The guide would light cells on introduction levels. It is cleared only from the copy in
        // memory, which is never written back.
        level.Tutorial.Clear();
        studio.Level(level.ToText(), file.Number).RunFor(OpeningSeconds);
    }
}
