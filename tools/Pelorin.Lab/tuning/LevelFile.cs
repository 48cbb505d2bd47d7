using System.Text.RegularExpressions;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The source of one of the game's levels.</summary>
/// <param name="Variant">It is of the country variant.</param>
public sealed record LevelFile(int Number, bool Variant = false)
{
    static readonly string DataFolder = FindDataFolder();

    /// <summary>The folder that holds the game's sources.</summary>
    public static string Root => System.IO.Path.GetDirectoryName(DataFolder)!;

    public string Path => System.IO.Path.Combine(Folder(Variant), Number.Text("0000") + ".level");

    /// <summary>Every level, and then every level of the variant.</summary>
    public static List<LevelFile> All() => [.. In(variant: false), .. In(variant: true)];

    public static IEnumerable<LevelFile> In(bool variant) => Directory.Exists(Folder(variant))
        ? Directory.GetFiles(Folder(variant), "*.level").Order(StringComparer.Ordinal)
            .Select(path => new LevelFile(System.IO.Path.GetFileNameWithoutExtension(path).ToInt(), variant))
        : [];

    /// <summary>A level's text with another's moves, seconds and stars, and all else as it was written.</summary>
    public static string WithTuning(string text, LevelSource tuned)
    {
        text = WithSetting(text, "moves", tuned.Moves.Text());
        text = WithSetting(text, "stars", string.Join(' ', tuned.Stars));
        return tuned.Seconds is { } seconds ? WithSetting(text, "seconds", seconds.Text()) : text;
    }

    public LevelSource Read() => LevelSource.Parse(File.ReadAllText(Path));

    public void WriteTuning(LevelSource tuned) => File.WriteAllText(Path, WithTuning(File.ReadAllText(Path), tuned));

    public override string ToString() => $"level {Number}{(Variant ? " (br)" : "")}";

    static string Folder(bool variant) => System.IO.Path.Combine(DataFolder, variant ? "levels-br" : "levels");

    /// <summary>Replaces a setting, or adds it after the moves, which every level has.</summary>
    static string WithSetting(string text, string name, string value) => Line(name).IsMatch(text)
        ? Line(name).Replace(text, $"{name}: {value}", count: 1)
        : Line("moves").Replace(text, $"$0\n{name}: {value}", count: 1);

    static Regex Line(string setting) => new($@"^[ \t]*{setting}:[^\r\n]*", RegexOptions.Multiline);

    static string FindDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "Directory.Build.props")))
                return System.IO.Path.Combine(folder.FullName, "data");
        }
        throw new DirectoryNotFoundException("The lab runs only inside the game's source tree.");
    }
}
