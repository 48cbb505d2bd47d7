using System.Text.RegularExpressions;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The source of one of the game's levels.</summary>
/// <param name="Variant">It is of the country variant.</param>
public sealed record LevelFile(int Number, bool Variant = false)
{
    static readonly SourceTree Tree = SourceTree.OfThisProject();

    public string Path => Tree.File($"{Folder(Variant)}/{Number.Text("0000")}.level").FullPath;

    /// <summary>Every level, and then every level of the variant.</summary>
    public static List<LevelFile> All() => [.. In(variant: false), .. In(variant: true)];

    /// <summary>Those of the numbers that have a level; without numbers, the whole variant or else everything.</summary>
    public static List<LevelFile> Chosen(int[]? numbers, bool variant) =>
        numbers is [_, ..] ? [.. In(variant).IntersectBy(numbers, file => file.Number)] : variant ? [.. In(variant)] : All();

    public static IEnumerable<LevelFile> In(bool variant) =>
        Tree.Find(Folder(variant), "*.level").Select(source => new LevelFile(source.Name.ToInt(), variant));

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

    static string Folder(bool variant) => variant ? "data/levels-br" : "data/levels";

    /// <summary>Replaces a setting, or adds it after the moves, which every level has.</summary>
    static string WithSetting(string text, string name, string value) => Line(name).IsMatch(text)
        ? Line(name).Replace(text, $"{name}: {value}", count: 1)
        : Line("moves").Replace(text, $"$0\n{name}: {value}", count: 1);

    static Regex Line(string setting) => new($@"^[ \t]*{setting}:[^\r\n]*", RegexOptions.Multiline);
}
