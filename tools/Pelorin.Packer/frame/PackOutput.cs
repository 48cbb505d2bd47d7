using System.Text;

namespace Pelorin.Packer;

/// <summary>Where one job puts its files. Paths are relative to the data folder and use '/'.</summary>
public sealed class PackOutput(string dataFolder)
{
    readonly List<string> written = [];

    public IReadOnlyList<string> Written => written;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string file = Path.Combine(dataFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        lock (written) written.Add(path);
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a data record file, the container of tables and levels.</summary>
    public void WriteRecord(string path, string payload) => Write(path, DataRecordWriter.Wrap(payload));
}
