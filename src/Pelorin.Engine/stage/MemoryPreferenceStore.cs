namespace Pelorin.Engine;

/// <summary>A save that lasts as long as this object does.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];

    public object? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, object value) => values[key] = value;

    public void Clear() => values.Clear();

    public void Commit()
    {
    }
}
