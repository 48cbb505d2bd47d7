namespace Pelorin.Game;

/// <summary>The read-only data as files on disk.</summary>
public sealed class DiskDataFolder(string root) : IDataFolder
{
    public string Root => root;

    /// <summary>
    /// The data that the build packed beside the desktop program. The lab and the tests are built into folders next
    /// to that program's, and read it from there.
    /// </summary>
    public static DiskDataFolder Packed()
    {
        var program = new DirectoryInfo(AppContext.BaseDirectory);
        string own = Path.Combine(program.FullName, "data");
        string desktops = Path.Combine(program.FullName, "..", "..", "Pelorin.Desktop", program.Name, "data");
        return new(!Directory.Exists(own) && Directory.Exists(desktops) ? Path.GetFullPath(desktops) : own);
    }

    public byte[]? Read(string path)
    {
        string file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public (byte[] Start, long Length)? ReadStart(string path, int bytes)
    {
        string file = Path.Combine(root, path);
        if (!File.Exists(file)) return null;
        using var handle = File.OpenHandle(file);
        long length = RandomAccess.GetLength(handle);
        var start = new byte[Math.Min(bytes, length)];
        for (int read = 0; read < start.Length;)
        {
            int more = RandomAccess.Read(handle, start.AsSpan(read), read);
            if (more == 0) break;
            read += more;
        }

        return (start, length);
    }
}
