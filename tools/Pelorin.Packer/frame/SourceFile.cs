namespace Pelorin.Packer;

/// <param name="Path">From the project's root, such as "data/tables/DataShop.txt".</param>
public sealed record SourceFile(string Path, string FullPath)
{
    /// <summary>The file's name without folder or extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string ReadText() => File.ReadAllText(FullPath);

    /// <summary>The trimmed lines, leaving out blank ones and comments, which start with '#'.</summary>
    public IEnumerable<SourceLine> Lines() => File.ReadLines(FullPath)
        .Select((text, index) => new SourceLine(this, index + 1, text.Trim()))
        .Where(line => line.Text is not ("" or ['#', ..]));

    public SourceError Error(int line, string reason) => new(this, line, reason);
}

public readonly record struct SourceLine(SourceFile File, int Number, string Text)
{
    public SourceError Error(string reason) => File.Error(Number, reason);
}

/// <summary>A fault in a source. Its message has the form that build tools and editors jump to.</summary>
public sealed class SourceError(SourceFile file, int line, string reason)
    : Exception($"{file.FullPath}({line}): error: {reason}");
