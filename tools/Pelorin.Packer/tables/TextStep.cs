namespace Pelorin.Packer;

/// <summary>
/// Joins the files of data/texts into the localisation table. A text is a line "= The English key" followed by a
/// line such as "fr: ..." for each language; "en:" is needed only where it differs from the key. The two characters
/// \n stand for a line break, and stay as they are until the game looks the text up.
/// </summary>
public sealed class TextStep : IPackStep
{
    /// <summary>In the order of the game's language ids.</summary>
    static readonly string[] Columns = ["key", "en", "zh", "fr", "es", "ru", "ar", "de", "ja", "pt", "id", "ko", "it"];

    sealed record Text(SourceLine Head, Dictionary<string, string> Cells)
    {
        public string Key => Cells["key"];
    }

    public string CodeFolder => "tables";

    public IEnumerable<PackJob> Jobs(SourceTree tree)
    {
        var sources = tree.Find("data/texts", "*.txt");
        return [new PackJob("texts", sources, output => TableStep.Write(output, "DataLangauge", Join(sources)))];
    }

    static IEnumerable<IEnumerable<string>> Join(IEnumerable<SourceFile> sources)
    {
        yield return Columns;
        var heads = new Dictionary<string, SourceLine>();
        foreach (var text in sources.SelectMany(Read))
        {
            if (heads.TryGetValue(text.Key, out var first))
                throw text.Head.Error($"'{text.Key}' is already in {first.File.Path}, line {first.Number}");
            heads[text.Key] = text.Head;

            text.Cells.TryAdd("en", text.Key);
            if (Columns.Except(text.Cells.Keys).ToList() is [_, ..] missing)
                throw text.Head.Error($"'{text.Key}' lacks {string.Join(", ", missing)}");
            yield return Columns.Select(column => text.Cells[column]);
        }
    }

    static List<Text> Read(SourceFile source)
    {
        var texts = new List<Text>();
        foreach (var line in source.Lines())
        {
            if (line.Text.Contains('|')) throw line.Error("a text cannot hold '|'");
            if (line.Text is ['=', _, ..]) texts.Add(new(line, new() { ["key"] = line.Text[1..].Trim() }));
            else if (texts is [.., var text]) AddTranslation(text, line);
            else throw line.Error("expected '= The English key'");
        }

        return texts;
    }

    static void AddTranslation(Text text, SourceLine line)
    {
        if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var language, [_, ..] translation]
            || !Columns.Contains(language))
            throw line.Error($"expected a language ({string.Join(", ", Columns[1..])}), a colon and a text");
        if (!text.Cells.TryAdd(language, translation)) throw line.Error($"'{text.Key}' has '{language}' twice");
    }
}
