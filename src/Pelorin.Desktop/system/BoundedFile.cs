using System.Text;

namespace Pelorin.Desktop;

/// <summary>
/// A text file that grows by lines. When it is full it becomes the one older file, "*.old", and starts again. A line
/// that cannot be written is dropped: no record is worth stopping the game for.
/// </summary>
public sealed class BoundedFile(string path, long mostBytes = 1 << 20)
{
    public void Append(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(line) >= mostBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The save store tells the player when the folder cannot be written.
        }
    }
}
