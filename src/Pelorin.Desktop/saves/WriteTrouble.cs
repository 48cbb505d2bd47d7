using Microsoft.Data.Sqlite;

namespace Pelorin.Desktop;

/// <summary>Why the save cannot be written, as far as the player can do something about it.</summary>
public enum WriteTrouble
{
    /// <summary>Nothing that the player could mend is known.</summary>
    Unknown,

    DiskFull,

    /// <summary>The folder, or the disk, may not be written to.</summary>
    ReadOnly,

    /// <summary>A file stands where the save's folder, or one of the folders above it, should be.</summary>
    NotAFolder,
}

static class WriteTroubles
{
    const int SqliteFull = 13, SqliteReadOnly = 8, SqliteCannotOpen = 14;

    // The error numbers that .NET passes on from Linux and the like, and Windows's own.
    const int NoSpace = 28, QuotaExceeded = 122, ReadOnlyDisk = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsWriteProtected = unchecked((int)0x80070013);

    public static WriteTrouble Of(Exception? trouble, string folder) => trouble switch
    {
        null => WriteTrouble.Unknown,
        _ when IsBlockedByAFile(folder) => WriteTrouble.NotAFolder,
        SqliteException { SqliteErrorCode: SqliteFull } => WriteTrouble.DiskFull,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull } => WriteTrouble.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly } => WriteTrouble.ReadOnly,

        // In a folder that is there, a database that cannot be made is one that may not be.
        SqliteException { SqliteErrorCode: SqliteCannotOpen } when Directory.Exists(folder) => WriteTrouble.ReadOnly,
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => WriteTrouble.ReadOnly,
        UnauthorizedAccessException => WriteTrouble.ReadOnly,
        _ => WriteTrouble.Unknown,
    };

    static bool IsBlockedByAFile(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path)) return true;
        }

        return false;
    }
}
