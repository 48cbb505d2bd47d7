namespace Pelorin.Game;

/// <summary>
/// A configuration table, read on first use. Its text is two header lines and then one row to a line, with '|'
/// between the cells; cell k is the column of value k, and cell 0 is the row's key.
/// </summary>
public abstract class DataTable<TTable, TColumn> : Singleton<TTable>
    where TTable : DataTable<TTable, TColumn>, new()
    where TColumn : struct, Enum
{
    const int HeaderLines = 2;

    /// <summary>The rows by key, in the file's order.</summary>
    public OrderedDictionary<string, TableRow<TColumn>> dDataObj { get; } = [];

    protected virtual string FileName => typeof(TTable).Name;
    protected virtual bool SkipsEmptyLines => false;

    /// <summary>
    /// The game can go on without the table: a damaged file leaves it empty, with every cell "", and is reported.
    /// </summary>
    protected virtual bool CanDoWithout => false;

    /// <summary>The file was damaged, and the table is empty in its place.</summary>
    public bool IsDamaged { get; private set; }

    public override void Init()
    {
        if (dDataObj.Count == 0) InitDate();
    }

    public bool Has(string id) => dDataObj.ContainsKey(id);

    /// <summary>A cell's text. A missing row is an error, unless the table says otherwise.</summary>
    public virtual string GetKeyAndType(string id, TColumn column) => Row(id)[column];

    /// <summary>A cell's integer. Anything else there is an error, unless the table says otherwise.</summary>
    public virtual int GetKeyAndType_Int(string id, TColumn column) => Row(id).TryGetInt(column, out int number)
        ? number
        : IsDamaged ? 0 : throw new FormatException($"{FileName}: {column} of '{id}' is not an integer.");

    public virtual bool Flag(string id, TColumn column) => GetKeyAndType(id, column) == "1";

    /// <summary>A cell's text, or "" when there is no such row.</summary>
    protected string CellOrEmpty(string id, TColumn column) => dDataObj.TryGetValue(id, out var row) ? row[column] : "";

    TableRow<TColumn> Row(string id) => dDataObj.TryGetValue(id, out var row) ? row
        : IsDamaged ? new([.. Enumerable.Repeat("", Enum.GetValues<TColumn>().Length)])
        : throw new KeyNotFoundException($"{FileName} has no row '{id}'.");

    /// <summary>Loads the rows.</summary>
    /// <exception cref="BrokenTableException">The file is missing, damaged or of another table.</exception>
    void InitDate()
    {
        try
        {
            ReadRows();
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            dDataObj.Clear();
            var broken = new BrokenTableException(FileName, fault);
            if (!CanDoWithout) throw broken;
            IsDamaged = true;
            DamagedData.Report(broken);
        }
    }

    void ReadRows()
    {
        int columns = Enum.GetValues<TColumn>().Length;
        string[] lines = MyData.LoadGameData(FileName).Split('\n');
        for (int i = HeaderLines; i < lines.Length; i++)
        {
            if (SkipsEmptyLines && lines[i] == "") continue;
            string[] cells = lines[i].Split('|');
            if (cells.Length < columns)
                throw new InvalidDataException($"{FileName}, line {i + 1}: fewer than {columns} cells.");
            if (!dDataObj.TryAdd(cells[0], new(cells)))
                throw new InvalidDataException($"{FileName}, line {i + 1}: the key '{cells[0]}' is repeated.");
        }
    }
}
