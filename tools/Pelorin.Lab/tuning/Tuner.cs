using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Sets levels' limits and star scores by playing them. Several threads may use it at once.</summary>
/// <param name="jobs">How many runs are played at a time.</param>
public sealed class Tuner(int jobs) : IDisposable
{
    readonly Workers workers = new(jobs);

    /// <summary>
    /// Sets the level's moves or seconds, and its stars, to the best that is allowed. The outcome depends only on the
    /// design and its number.
    /// </summary>
    /// <param name="thoroughness">Multiplies the number of runs.</param>
    /// <param name="gentle">Aims high in the band, as the country variant does.</param>
    public TuneResult Tune(LevelSource level, int number, int thoroughness = 1, bool gentle = false) =>
        new Tuning(workers, level, number, thoroughness, gentle).Run();

    public void Dispose() => workers.Dispose();
}
