using Microsoft.Data.Sqlite;

namespace Pelorin.Desktop;

/// <summary>
/// The player's save. All values live in memory, and each frame's changes go to disk as one transaction. Trouble with
/// the disk never stops the game: it becomes a <see cref="SaveNotice"/>, and the store keeps trying.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>About two seconds of frames.</summary>
    public const int CommitsBetweenRetries = 120;

    readonly string folderPath;
    readonly SaveFolder folder;
    readonly Dictionary<string, object> changes = [];
    readonly Queue<SaveNotice> notices = [];

    /// <summary>A save that exists but cannot be read is never written: that would bury it under a new game.</summary>
    readonly bool loaded;

    Dictionary<string, object> values = [];
    SaveDatabase? database;
    int commitsUntilRetry;

    /// <summary>The player has been told that progress is not saved, and not yet that it is again.</summary>
    bool toldOfTrouble;

    /// <summary>The commits since the last that failed.</summary>
    int soundCommits;

    /// <exception cref="SaveInUseException">Another copy of the game uses this folder.</exception>
    public SqlitePreferenceStore(string folderPath)
    {
        this.folderPath = folderPath;
        folder = new(folderPath);
        if (Attempt(folder.Claim) is SaveInUseException refusal) throw refusal;

        var unreadable = Attempt(Load);
        loaded = unreadable is null;
        Report(unreadable ?? Attempt(Connect));
        BackUp();
    }

    /// <summary>Why progress is not being saved; null while it is.</summary>
    public Exception? Trouble { get; private set; }

    /// <summary>What the player could mend about <see cref="Trouble"/>.</summary>
    public WriteTrouble TroubleKind => WriteTroubles.Of(Trouble, folderPath);

    /// <summary>The oldest notice that the player has not been given yet.</summary>
    public SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    public object? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, object value)
    {
        if (!value.Equals(Read(key))) values[key] = changes[key] = value;
    }

    public void Clear()
    {
        foreach (string key in values.Keys) changes[key] = DBNull.Value;
        values.Clear();
    }

    public void Commit()
    {
        if (Trouble is null ? changes.Count > 0 : --commitsUntilRetry <= 0) Flush();

        // A disk that is nearly full takes a retry and fails the next write: the player hears of it once.
        if (Trouble is null && toldOfTrouble && ++soundCommits >= CommitsBetweenRetries)
        {
            notices.Enqueue(SaveNotice.WritingAgain);
            toldOfTrouble = false;
        }
    }

    public void Dispose()
    {
        Flush();
        BackUp();
        database?.Dispose();
        folder.Dispose();
    }

    static Exception? Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            return null;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            return fault;
        }
    }

    static Dictionary<string, object>? ReadIfPresent(string path) =>
        File.Exists(path) ? SaveDatabase.ReadIfSound(path) : null;

    void Load()
    {
        if (ReadIfPresent(folder.Save) is { } saved)
        {
            values = saved;
        }
        else if (ReadIfPresent(folder.Backup) is { } backup)
        {
            values = backup;
            notices.Enqueue(SaveNotice.RestoredFromBackup);
        }
        else if (File.Exists(folder.Save) || File.Exists(folder.Backup))
        {
            bool hadBackup = File.Exists(folder.Backup);
            Attempt(() => SaveFolder.SetAside(folder.Backup));
            notices.Enqueue(hadBackup ? SaveNotice.BothDamaged : SaveNotice.StartedAfresh);
        }
    }

    /// <summary>Brings the file level with memory, whatever became of it meanwhile.</summary>
    void Connect()
    {
        folder.Claim();
        if (ReadIfPresent(folder.Save) is null)
        {
            SaveFolder.SetAside(folder.Save);
            SaveDatabase.Create(folder.Save, values);
        }

        database = SaveDatabase.OpenForWriting(folder.Save);
        database.Write(values);
    }

    void Flush()
    {
        if (loaded) Report(Attempt(database is { } open ? () => open.Write(changes) : Connect));
        changes.Clear();
    }

    void Report(Exception? trouble)
    {
        Trouble = trouble;
        if (trouble is null) return;

        soundCommits = 0;
        if (!toldOfTrouble) notices.Enqueue(SaveNotice.CannotWrite);
        toldOfTrouble = true;

        database?.Dispose();
        database = null;
        commitsUntilRetry = CommitsBetweenRetries;
    }

    /// <summary>A backup that fails leaves the one before it in place, so it needs no notice.</summary>
    void BackUp()
    {
        if (Trouble is null) Attempt(() => SaveDatabase.Create(folder.Backup, values));
    }
}
