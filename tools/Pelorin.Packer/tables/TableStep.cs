namespace Pelorin.Packer;

/// <summary>
/// Packs each file of data/tables: a line of column names, then one row to a line, with '|' between the cells.
/// </summary>
public sealed class TableStep : IPackStep
{
    public string CodeFolder => "tables";

    public IEnumerable<PackJob> Jobs(SourceTree tree) => tree.Find("data/tables", "*.txt")
        .Select(source => new PackJob(source, output => Write(output, source.Name, Read(source))));

    /// <param name="lines">The column names, then the rows.</param>
    internal static void Write(PackOutput output, string table, IEnumerable<IEnumerable<string>> lines) =>
        output.WriteRecord($"orvanedb/orvanedb{table}.data",
            string.Join('\n', lines.Select(cells => string.Join('|', cells)).Prepend(table)));

    /// <returns>The column names, then the rows.</returns>
    public static List<string[]> Read(SourceFile source)
    {
        var lines = new List<string[]>();
        var lineOfKey = new Dictionary<string, int>();
        foreach (var line in source.Lines())
        {
            string[] cells = line.Text.Split('|', StringSplitOptions.TrimEntries);
            if (lines is [var columns, ..])
            {
                if (cells.Length != columns.Length)
                    throw line.Error($"the row has {cells.Length} cells, but the table has {columns.Length} columns");
                if (!lineOfKey.TryAdd(cells[0], line.Number))
                    throw line.Error($"the key '{cells[0]}' is already used on line {lineOfKey[cells[0]]}");
            }

            lines.Add(cells);
        }

        return lines.Count > 0 ? lines : throw source.Error(1, "the line of column names is missing");
    }
}
