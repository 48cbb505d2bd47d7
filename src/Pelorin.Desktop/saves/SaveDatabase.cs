using Microsoft.Data.Sqlite;

namespace Pelorin.Desktop;

/// <summary>An SQLite file of values by key.</summary>
sealed class SaveDatabase : IDisposable
{
    const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;

    const string Schema = """
        PRAGMA journal_mode = MEMORY;
        CREATE TABLE prefs (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID
        """;

    const string Store = "REPLACE INTO prefs VALUES ($key, $value)", Delete = "DELETE FROM prefs WHERE key = $key";

    readonly SqliteConnection connection;

    SaveDatabase(string source, SqliteOpenMode mode, string? setUp = null)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(settings.ToString());
        try
        {
            connection.Open();
            if (setUp is not null) Run(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Sets SQLite up, as the first connection in a process does, which takes a good part of a tenth of a second. A
    /// spare thread can do it while the window opens, and the save then opens sooner.
    /// </summary>
    public static void Prepare()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
    }

    /// <summary>
    /// With a write-ahead log a commit is all or nothing, and does not make the frame wait for the disk.
    /// </summary>
    public static SaveDatabase OpenForWriting(string path) =>
        new(path, SqliteOpenMode.ReadWrite, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Makes or replaces a file in one step, so that there is never half of one.</summary>
    public static void Create(string path, IEnumerable<KeyValuePair<string, object>> values)
    {
        string draft = path + ".new";
        File.Delete(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate, Schema))
            database.Write(values);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Reads a whole file without changing it.</summary>
    /// <returns>Null when it is damaged.</returns>
    public static Dictionary<string, object>? ReadIfSound(string path)
    {
        // Without a log to replay, the file can be read even in a folder where SQLite cannot make its side files.
        bool hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
        // Only this system's separators divide the path: elsewhere a backslash is part of a folder's name.
        var parts = Path.GetFullPath(path).Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]);
        string escaped = string.Join('/', parts.Select(Uri.EscapeDataString));
        string source = hasLog ? path : $"file:{escaped}?immutable=1";
        try
        {
            using var database = new SaveDatabase(source, SqliteOpenMode.ReadOnly);
            return database.Run("PRAGMA integrity_check") is "ok" ? database.ReadAll() : null;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Stores the values in one transaction. <see cref="DBNull"/> deletes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var transaction = connection.BeginTransaction();
        using var command = new SqliteCommand(null, connection, transaction);
        foreach (var (key, value) in values)
        {
            command.CommandText = value is DBNull ? Delete : Store;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    Dictionary<string, object>? ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            if (rows[0] is not string key || rows[1] is not (long or double or string)) return null;
            values[key] = rows[1] is double real ? (float)real : rows[1];
        }

        return values;
    }

    object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
