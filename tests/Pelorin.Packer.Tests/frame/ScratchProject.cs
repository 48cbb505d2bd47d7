/*
 * Gives a test a folder of its own for sources, with the output in "packed" beneath it; each Pack
 * builds a new PackRun over the same two folders.
 */
namespace Pelorin.Packer.Tests;

/// <summary>A temporary project with a data folder to pack into.</summary>
sealed class ScratchProject : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pelorin").FullName;

    /// <summary>
    /// GetFullPath gives the path the platform's separators, so that it can be compared with those
    /// in error messages.
    /// </summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(root, path));

    public string Packed(string path = "") => Path.Combine(root, "packed", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <returns>The error messages.</returns>
    public string[] Pack(params IPackStep[] steps) =>
        [.. new PackRun(new SourceTree(root), Packed()).Pack(steps).Select(error => error.Message)];

    public void Dispose() => Directory.Delete(root, recursive: true);
}
