namespace Pelorin.Game;

/// <summary>A table of board elements. An integer that cannot be read is logged and counts as 0.</summary>
public abstract class ElementTable<TTable, TColumn> : DataTable<TTable, TColumn>
    where TTable : ElementTable<TTable, TColumn>, new()
    where TColumn : struct, Enum
{
    public override int GetKeyAndType_Int(string? id, TColumn column)
    {
        if (id is not null && dDataObj.TryGetValue(id, out var row) && row.TryGetInt(column, out int number))
            return number;

        // "Getting an integer failed".
        Log.Error("Try_获取Int整型失败" + DescribeCell(id, column));
        return 0;
    }

    /// <summary>What follows the fixed start of the log line.</summary>
    protected virtual string DescribeCell(string? id, TColumn column) => "";
}
