namespace Pelorin.Desktop;

/// <summary>
/// The files of one player's save: the save itself, its backup, the lock, and damaged saves set aside.
/// </summary>
sealed class SaveFolder(string folder) : IDisposable
{
    /// <summary>What SQLite adds to a database's name for its side files, then the database's own.</summary>
    static readonly string[] Suffixes = ["-shm", "-wal", ""];

    /// <summary>The error number with which Linux refuses to write to a disk that is mounted read-only.</summary>
    const int ReadOnlyDisk = 30;

    FileStream? claim;

    public string Save => Path.Combine(folder, "save.db");
    public string Backup => Path.Combine(folder, "save.backup.db");

    /// <summary>
    /// Keeps other copies of the game out. The system lifts the lock when the process ends in any way.
    /// </summary>
    /// <exception cref="SaveInUseException">Another copy came first.</exception>
    public void Claim()
    {
        if (claim is not null) return;
        string file = Path.Combine(folder, "save.lock");
        Directory.CreateDirectory(folder);
        try
        {
            claim = Open(file, FileAccess.ReadWrite);
        }
        catch (Exception fault) when (fault is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk })
        {
            // A lock file that cannot be written to still keeps out the copies that honour the share mode.
            claim = Open(file, FileAccess.Read);
            return;
        }

        // The share mode rests on a lock that a runtime setting turns off on Linux; a lock on a range of the file
        // does not. Other systems either honour the share mode themselves or have no such range lock.
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            claim.Lock(0, 1);
        }
        catch (IOException)
        {
            claim.Dispose();
            claim = null;
            throw new SaveInUseException(folder);
        }
    }

    FileStream Open(string file, FileAccess access)
    {
        try
        {
            return new(file, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult != ReadOnlyDisk && File.Exists(file))
        {
            throw new SaveInUseException(folder);
        }
    }

    /// <summary>Moves a database, or what is left of one, to a name that is still free.</summary>
    public static void SetAside(string database)
    {
        int number = 1;
        while (Suffixes.Any(suffix => File.Exists(Aside(suffix)))) number++;
        foreach (string suffix in Suffixes.Where(suffix => File.Exists(database + suffix)))
            File.Move(database + suffix, Aside(suffix));

        string Aside(string suffix) => $"{Path.ChangeExtension(database, null)}.damaged-{number}.db{suffix}";
    }

    public void Dispose() => claim?.Dispose();
}
