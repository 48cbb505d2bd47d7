namespace Pelorin.Engine;

/// <summary>
/// Saved values by key. A write is visible at once. A key holds one value; read as another kind, it is absent.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>
    /// The value under a key: a <see cref="long"/>, a <see cref="float"/>, a <see cref="string"/> or null.
    /// </summary>
    object? Read(string key);

    void Write(string key, object value);

    /// <summary>Deletes every value.</summary>
    void Clear();

    /// <summary>
    /// Makes the writes since the last commit durable, all or none. Called at the end of every frame.
    /// </summary>
    void Commit();
}
