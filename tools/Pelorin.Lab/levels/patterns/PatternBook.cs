using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The outlines and motifs of data/patterns, from which generated levels are composed.</summary>
public sealed class PatternBook(SourceTree tree)
{
    public IReadOnlyList<Outline> Outlines { get; } =
    [
        .. Read(tree.File("data/patterns/outlines.txt"))
            .Select(picture => new Outline(picture.Name, picture.Rows, IsPlain: picture.Heading is ["plain"])),
    ];

    /// <summary>By family.</summary>
    public ILookup<string, Motif> Motifs { get; } = Read(tree.File("data/patterns/motifs.txt")).ToLookup(
        picture => picture.Heading[0],
        picture => new Motif(
            picture.Name, picture.Rows, Enum.Parse<Anchor>(picture.Heading[1], ignoreCase: true),
            IsLoose: picture.Heading is [_, _, "loose"]));

    /// <summary>A paragraph is a line of names with their pictures below; a heading holds until the next.</summary>
    static IEnumerable<(string[] Heading, string Name, string[] Rows)> Read(SourceFile file)
    {
        string[] heading = [];
        foreach (var paragraph in file.ReadText().ReplaceLineEndings("\n").Split("\n\n"))
        {
            var lines = paragraph.Split('\n').Where(line => line is not ("" or [';', ..]))
                .Select(line => line.Trim('[', ']').Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
            if (paragraph is ['[', ..]) (heading, lines) = (lines[0], lines[1..]);
            if (lines is not [var names, .. var rows]) continue;

            foreach (var (index, name) in names.Index()) yield return (heading, name, [.. rows.Select(r => r[index])]);
        }
    }
}
