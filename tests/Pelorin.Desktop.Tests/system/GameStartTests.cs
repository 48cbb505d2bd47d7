/*
 * Opens a GameStart on a SQLite save in a temporary folder and checks both ends of its life. The
 * first test lets the game run and reads its coins back from the reopened save. The second holds
 * the save open beforehand and expects the failure at Stage.
 */
namespace Pelorin.Desktop.Tests;

public sealed class GameStartTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_game_starts_on_the_opened_save_runs_its_first_frame_and_is_saved_when_it_ends()
    {
        using (var start = new GameStart(() => new SqlitePreferenceStore(home), save =>
        {
            save.Write("coins", 7L);
            return new Harness(new HarnessOptions { Save = save }).Stage;
        }))
        {
            // Stage hands over the game with one frame already run.
            Assert.Equal(1, start.Stage.Frame);
            Assert.Same(start.Save, start.Stage.Platform.Preferences);
        }

        // The save can be opened again only because the block above has disposed of the start.
        using var reopened = new SqlitePreferenceStore(home);
        Assert.Equal(7L, reopened.Read("coins"));
    }

    [Fact]
    public void A_save_that_another_copy_holds_is_refused_where_the_game_is_awaited_and_no_game_starts_on_it()
    {
        bool began = false;
        using (new SqlitePreferenceStore(home))
        {
            // The constructor does not throw here; the refusal waits until Stage is read.
            var start = new GameStart(() => new SqlitePreferenceStore(home), _ =>
            {
                began = true;
                return new Harness().Stage;
            });

            Assert.Throws<SaveInUseException>(() => start.Stage);
            start.Dispose();
        }

        Assert.False(began);
    }
}
