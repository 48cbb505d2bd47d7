namespace Pelorin.Desktop;

/// <summary>
/// Opens the save and runs the game's first frame on a thread of their own, while the main thread makes the renderer:
/// neither needs the other, and each takes about a tenth of a second. The save is open before the game reads it.
/// </summary>
sealed class GameStart : IDisposable
{
    readonly Task<(SqlitePreferenceStore Save, Stage Stage)> starting;

    /// <param name="start">Starts a game on the opened save.</param>
    public GameStart(Func<SqlitePreferenceStore> openSave, Func<SqlitePreferenceStore, Stage> start) =>
        starting = Task.Run(() =>
        {
            var save = openSave();
            try
            {
                var stage = start(save);
                stage.Step();
                return (save, stage);
            }
            catch
            {
                save.Dispose();
                throw;
            }
        });

    /// <summary>Waits for the game's first frame.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game uses the save.</exception>
    public Stage Stage => starting.GetAwaiter().GetResult().Stage;

    public SqlitePreferenceStore Save => starting.GetAwaiter().GetResult().Save;

    /// <summary>Saves and closes, once the start is over.</summary>
    public void Dispose()
    {
        try
        {
            starting.Wait();
        }
        catch (AggregateException)
        {
            // A start that failed has closed what it opened, and its fault is told where the game waits for it.
            return;
        }

        starting.Result.Save.Dispose();
    }
}
