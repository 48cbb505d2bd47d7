/*
 * Checks the store that keeps preferences in an SQLite file: values survive a restart, a second
 * process is refused, damaged files are set aside, and a killed program leaves a whole save. Each
 * test has its own folder in home, which Dispose deletes, so stores must be closed by then. Tests
 * that need another process start this assembly as a program, which runs EndlessShopper. The
 * helpers at the end are shared by the tests of disk trouble.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pelorin.Desktop.Tests;

public sealed partial class SqlitePreferenceStoreTests : IDisposable
{
    // The odd name shows a path that is not escaped on its way to SQLite. Only Windows forbids a backslash in it.
    readonly string home =
        Directory.CreateTempSubdirectory("pelorin 50%?#é" + (OperatingSystem.IsWindows() ? "" : @"\b")).FullName;

    string Save => Path.Combine(home, "save.db");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Values_are_visible_at_once_and_keep_their_kind_over_a_restart()
    {
        // Each value could lose its kind: a number beyond 32 bits, a whole float that could return
        // as an integer, digits that are text, an empty text that is not null, and a character
        // outside ASCII.
        object[] values = [5_000_000_000L, 0.1f, 2f, "12", "", "海"];
        using (var store = new SqlitePreferenceStore(home))
        {
            foreach (var (index, value) in values.Index()) store.Write($"key{index}", value);
            Assert.Equal(values[0], store.Read("key0"));
        }

        // Nothing called Commit, so closing the first store must have saved the values.
        using var reopened = new SqlitePreferenceStore(home);
        Assert.Equal(values, values.Select((_, index) => reopened.Read($"key{index}")));
        Assert.Null(reopened.Read("other"));
        Assert.Null(reopened.TakeNotice());
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (new SqlitePreferenceStore(home))
            Assert.Throws<SaveInUseException>(() => new SqlitePreferenceStore(home));
        // Opening must work again now, so the refused attempt may not have left a lock behind.
        new SqlitePreferenceStore(home).Dispose();
    }

    [Fact]
    public void A_second_copy_is_refused_even_when_the_runtime_is_told_not_to_lock_files()
    {
        using var first = new SqlitePreferenceStore(home);
        // The variable switches off .NET's own file locks in the child, so the refusal has to rest
        // on something else.
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessShopper).Assembly.Location, home])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" },
        };
        using var second = Process.Start(start)!;

        // A child that got in would go on shopping for a minute, so 30 seconds are enough to tell
        // it from one that was refused and ended.
        bool ended = second.WaitForExit(TimeSpan.FromSeconds(30));
        if (!ended) second.Kill();

        Assert.True(ended, "The second copy is using the save.");
        Assert.Contains(nameof(SaveInUseException), second.StandardError.ReadToEnd());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("foreign")]
    [InlineData("scribbled on")]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        // Closing this store leaves a backup as well as the save, and the restoring below relies
        // on it.
        SaveCoins(7);
        byte[] sound = File.ReadAllBytes(Save);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut short" => sound[..(sound.Length / 2)],
            "foreign" => "not a database, though long enough to be taken for one"u8.ToArray(),
            _ => [.. sound[..(sound.Length / 2)], .. Enumerable.Repeat((byte)0xAB, sound.Length / 2)],
        };

        // The second round damages the restored save again, which shows that the backup is still
        // good and that the first file set aside is not overwritten.
        foreach (string aside in (string[])["save.damaged-1.db", "save.damaged-2.db"])
        {
            File.WriteAllBytes(Save, damaged);
            using var store = new SqlitePreferenceStore(home);
            Assert.Equal(7L, store.Read("Coin"));
            Assert.Equal([SaveNotice.RestoredFromBackup], Notices(store));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(home, aside)));
        }
    }

    [Theory]
    [InlineData(true, SaveNotice.BothDamaged)]
    [InlineData(false, SaveNotice.StartedAfresh)]
    public void With_no_sound_backup_what_is_damaged_is_kept_and_the_game_starts_afresh(
        bool hasBackup, SaveNotice told)
    {
        SaveCoins(7);
        if (!hasBackup) File.Delete(Path.Combine(home, "save.backup.db"));
        // The pattern matches the save and, if it is still there, the backup.
        foreach (string file in Directory.GetFiles(home, "*.db")) File.WriteAllText(file, "damaged");

        using var store = new SqlitePreferenceStore(home);

        Assert.Null(store.Read("Coin"));
        Assert.Equal([told], Notices(store));
        Assert.Equal(hasBackup ? 2 : 1, Directory.GetFiles(home, "*.damaged-1.db").Length);
    }

    [Fact]
    public void A_program_killed_at_random_moments_always_finds_a_whole_save()
    {
        // A fixed seed gives the same delays in each run, though the moment of the kill still
        // varies with the machine.
        var random = new Random(1);
        for (int round = 0; round < 12; round++)
        {
            // Rounds 0 to 3 may kill the child while it is still creating or opening the save;
            // later rounds wait for a commit first.
            long committed = ShopUntilKilled(TimeSpan.FromMilliseconds(random.Next(250)), pastFirstCommit: round > 3);

            using var store = new SqlitePreferenceStore(home);
            long bought = store.Read("Goods") as long? ?? 0;
            Assert.Empty(Notices(store));
            // The child reports only the first of every 200 purchases, so the save may hold more
            // than it said, but never less.
            Assert.InRange(bought, committed, long.MaxValue);
            // Goods, Spent and Receipt were written in one commit, so they must agree whatever the
            // number is.
            Assert.Equal(bought * EndlessShopper.Price, store.Read("Spent") ?? 0L);
            Assert.Equal(bought == 0 ? null : EndlessShopper.Receipt(bought), store.Read("Receipt"));
        }
    }

    /// <returns>The last purchase that the child said it had committed.</returns>
    long ShopUntilKilled(TimeSpan delay, bool pastFirstCommit)
    {
        using var child = Process.Start(
            new ProcessStartInfo(
                "dotnet", [typeof(EndlessShopper).Assembly.Location, home])
            { RedirectStandardOutput = true })!;
        // Waiting for this line keeps the start of the runtime out of the delay.
        Assert.Equal("started", child.StandardOutput.ReadLine());
        string said = pastFirstCommit ? child.StandardOutput.ReadLine() + "\n" : "0\n";
        Thread.Sleep(delay);
        child.Kill();
        // The child must be gone before the caller opens the same save.
        child.WaitForExit();
        said += child.StandardOutput.ReadToEnd();
        // The part after the last line break is empty or a number cut off by the kill, so the one
        // before it counts: "0\n1\n20" gives 1.
        return long.Parse(said.Split('\n')[^2], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// ABORT undoes only the failing statement, so taking back the rest of the frame is left to the
    /// store.
    /// </summary>
    const string FailGoods =
        "CREATE TRIGGER fail BEFORE INSERT ON prefs WHEN NEW.key = 'Goods' BEGIN SELECT RAISE(ABORT, 'full'); END";

    /// <summary>
    /// Takes notices until none is left, oldest first. What has been taken does not come again.
    /// </summary>
    static List<SaveNotice> Notices(SqlitePreferenceStore store) =>
        store.TakeNotice() is { } notice ? [notice, .. Notices(store)] : [];

    static void WaitForRetry(SqlitePreferenceStore store)
    {
        // Retries are counted in commits, so this many make one due wherever the count stood.
        for (int frame = 0; frame < SqlitePreferenceStore.CommitsBetweenRetries; frame++) store.Commit();
    }

    void SaveCoins(long coins)
    {
        using var store = new SqlitePreferenceStore(home);
        store.Write("Coin", coins);
    }

    object? Query(string sql)
    {
        // A connection of its own sees only what has been committed. Without pooling the file is
        // really closed afterwards and can be deleted.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
