/*
 * Makes writing fail, by a file in the folder's place or by a trigger in the database, and checks
 * that the store keeps the values, tries again and tells the player once. Failures and recoveries
 * are driven by counted commits through WaitForRetry, not by time. Notices empties the store's
 * queue, so each check sees only what was told since the last one.
 */
using Microsoft.Data.Sqlite;

namespace Pelorin.Desktop.Tests;

// A disk that fails: retries, what the player is told, and a save that stays whole.
partial class SqlitePreferenceStoreTests
{
    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_once_and_tried_again()
    {
        string obstacle = Path.Combine(home, "obstacle"), folder = Path.Combine(obstacle, "saves");
        // A file where a folder is needed makes creating the subfolder fail on any system.
        File.WriteAllText(obstacle, "");
        using (var store = new SqlitePreferenceStore(folder))
        {
            store.Write("Coin", 7L);
            WaitForRetry(store);
            Assert.Equal([SaveNotice.CannotWrite], Notices(store));
            Assert.Equal(WriteTrouble.NotAFolder, store.TroubleKind);

            File.Delete(obstacle);
            WaitForRetry(store);
            // The first wait saves the value, and the second is needed because recovery is told
            // only after writing has gone well for a while.
            WaitForRetry(store);
            Assert.Equal([SaveNotice.WritingAgain], Notices(store));
        }

        // The value was written while there was no folder, so it must have been kept in memory
        // until the retry.
        using var reopened = new SqlitePreferenceStore(folder);
        Assert.Equal(7L, reopened.Read("Coin"));
    }

    [Fact]
    public void A_frame_that_fails_halfway_leaves_nothing_behind_and_is_saved_later()
    {
        using var store = new SqlitePreferenceStore(home);
        Query(FailGoods);
        store.Write("Spent", 900L);
        store.Write("Goods", 1L);
        store.Commit();
        // The trigger stops Goods only, so a count of 0 shows that Spent was taken back with it.
        Assert.Equal(0L, Query("SELECT count(*) FROM prefs"));

        Query("DROP TRIGGER fail");
        WaitForRetry(store);
        Assert.Equal(2L, Query("SELECT count(*) FROM prefs"));
        WaitForRetry(store);
        Assert.Equal([SaveNotice.CannotWrite, SaveNotice.WritingAgain], Notices(store));
    }

    [Fact]
    public void A_disk_that_fails_again_after_each_retry_is_told_of_once_and_its_recovery_once()
    {
        using var store = new SqlitePreferenceStore(home);
        for (long goods = 1; goods <= 3; goods++)
        {
            // The trigger is made and dropped in each round, so every commit fails once and the
            // retry after it succeeds.
            Query(FailGoods);
            store.Write("Goods", goods);
            store.Commit();
            Query("DROP TRIGGER fail");
            WaitForRetry(store);
        }

        // Three failures give one notice, because each new one came before the recovery had been
        // told.
        Assert.Equal([SaveNotice.CannotWrite], Notices(store));
        WaitForRetry(store);
        Assert.Equal([SaveNotice.WritingAgain], Notices(store));
        Assert.Equal(3L, Query("SELECT value FROM prefs WHERE key = 'Goods'"));
    }

    [Theory]
    [InlineData("SQLite full", WriteTrouble.DiskFull)]
    [InlineData("no space", WriteTrouble.DiskFull)]
    [InlineData("SQLite read-only", WriteTrouble.ReadOnly)]
    [InlineData("SQLite cannot open", WriteTrouble.ReadOnly)]
    [InlineData("denied", WriteTrouble.ReadOnly)]
    [InlineData("other", WriteTrouble.Unknown)]
    public void The_trouble_is_named_as_the_player_could_mend_it(string fault, WriteTrouble named)
    {
        // The same trouble can come from SQLite or from the system: result code 13 and error 28
        // both mean a full disk. A file that cannot be opened counts as read-only, and an error
        // that fits neither stays Unknown.
        Exception trouble = fault switch
        {
            "SQLite full" => new SqliteException("full", 13),
            "no space" => new IOException("No space left on device", 28),
            "SQLite read-only" => new SqliteException("read-only", 8),
            "SQLite cannot open" => new SqliteException("unable to open database file", 14),
            "denied" => new UnauthorizedAccessException(),
            _ => new IOException("Input/output error", 5),
        };

        Assert.Equal(named, WriteTroubles.Of(trouble, home));
    }
}
