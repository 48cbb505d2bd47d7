namespace Pelorin.Game;

/// <summary>Remembers which removal waves have hit what, so that one wave hits a thing only once.</summary>
public sealed class WaveRecord<T> where T : class
{
    readonly HashSet<(T Target, string Wave)> hits = [];

    /// <returns>Whether this is the wave's first hit on the target.</returns>
    public bool Add(T target, string wave) => hits.Add((target, wave));

    public void Clear() => hits.Clear();
}
