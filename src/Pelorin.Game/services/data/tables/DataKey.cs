namespace Pelorin.Game;

/// <summary>The property names that level files and tutorial scripts use.</summary>
public sealed class DataKey : DataTable<DataKey, DataKeyType>;

public enum DataKeyType { Key, OutKey }
