namespace Pelorin.Game;

/// <summary>A table of the data folder is missing, damaged, or holds another table.</summary>
public sealed class BrokenTableException(string table, Exception cause)
    : Exception($"The table {table} cannot be read: {cause.Message}", cause)
{
    public string Table => table;
}
