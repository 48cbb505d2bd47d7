/*
 * Defines the "shots" command, which draws the chosen shots to PNG files in a folder. Create
 * declares the arguments and passes them to Run, which finds shots through ShotAttribute and
 * shares one offscreen window, renderer and typesetter among them. Take then plays each shot with
 * a Studio of its own. The exit code is 0 only if every chosen shot succeeded.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Pelorin.Desktop;

namespace Pelorin.Lab;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<DataLangaugeType>("--language")
        {
            Description = "By name, or by number from 1.",
            DefaultValueFactory = _ => DataLangaugeType.English,
        };
        var only = new Option<string>("--only") { Description = "Only the shots whose names start with this." };
        var size =
            new Option<Vector2?>("--size") { Description = "WxH; 540x960 by default.", CustomParser = ParseSize };
        var command =
            new Command("shots", "Draws each scene and panel to DIR/<name>.png.") { folder, language, only, size };
        // Without --only the prefix is empty and matches every shot; without --size the picture is
        // half the logical screen each way.
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(only) ?? "",
            given.GetValue(size) ?? Screen.Size / 2));
        return command;
    }

    static int Run(string folder, DataLangaugeType language, string prefix, Vector2 size)
    {
        // Case does not matter: "pairplane" picks PairPlanes, PairPlaneBomb, PairPlaneRow and
        // PairPlaneColumn.
        var shots = ShotAttribute.All().Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such shot among: {string.Join(' ', ShotAttribute.All().Select(shot => shot.Name))}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        var typesetter = new Typesetter();
        // Complaints about text are printed but do not make a shot fail.
        typesetter.Frowned += (block, fault) => Console.Error.WriteLine($"{language}: \"{block.Text}\" {fault}");
        using var window = Window.Offscreen(size);
        using var renderer = new Renderer(window, DiskDataFolder.Packed().Root, typesetter);
        // Counting is what takes the pictures, so it must visit every shot; Any would stop at the
        // first failure.
        int failures = shots.Count(shot =>
            !Take(shot.Name, shot.SetUp, new Studio(renderer, typesetter, language, Path.Combine(folder, shot.Name))));
        return failures == 0 ? 0 : 1;
    }

    /// <returns>Whether the shot succeeded. One that fails does not keep the others from being taken.</returns>
    static bool Take(string name, Action<Studio> setUp, Studio studio)
    {
        // The harness is disposed of inside the try, so a problem it throws fails the shot even
        // though its files are already written and listed.
        try
        {
            setUp(studio);
            if (studio.Taken.Count == 0) studio.Snap();
            studio.Taken.ForEach(Console.WriteLine);

            // The harness reports here what went wrong while the last picture was drawn.
            (Stage.Current.Platform.Log as Harness)?.Dispose();
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{name}: {fault}");
            return false;
        }
    }

    static Vector2? ParseSize(ArgumentResult given)
    {
        // Takes exactly two whole numbers from 1 to 65535 around a small "x"; "540", "0x960" and
        // "540X960" are refused. The added error stops the command, so the null does not turn into
        // the default size.
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && ushort.TryParse(across, out ushort width) && ushort.TryParse(down, out ushort height)
            && width > 0 && height > 0)
            return new Vector2(width, height);
        given.AddError("A size looks like 540x960.");
        return null;
    }
}
