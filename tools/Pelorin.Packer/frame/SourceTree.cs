namespace Pelorin.Packer;

/// <summary>The project's files. Paths are relative to its root and use '/'.</summary>
public sealed class SourceTree(string root)
{
    const string Solution = "Pelorin.slnx";

    /// <summary>The project that the running program was built from.</summary>
    public static SourceTree OfThisProject()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetFiles(Solution) is [])
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No {Solution} above this program.");
        return new(folder.FullName);
    }

    /// <summary>The folder of the solution file.</summary>
    public string Root => root;

    public SourceFile File(string path) => new(path, Path.GetFullPath(Path.Combine(root, path)));

    /// <summary>
    /// The matching files in a folder and below it, ordered by path; none when there is no such folder.
    /// </summary>
    public IReadOnlyList<SourceFile> Find(string folder, string pattern)
    {
        string start = Path.Combine(root, folder);
        if (!Directory.Exists(start)) return [];
        return
        [
            .. Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .Select(File),
        ];
    }
}
