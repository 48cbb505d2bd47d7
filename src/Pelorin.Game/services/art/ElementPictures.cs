namespace Pelorin.Game;

/// <summary>
/// How the element tables reach their pictures: a row's type column is a number in one of the art registry's lists.
/// Nothing else ties the two, so this is where a clash or a missing picture shows.
/// </summary>
public static class ElementPictures
{
    /// <summary>Shows nothing; a cell that a component draws wears it, whatever its family.</summary>
    const string Blank = "obstacles/blank";

    /// <summary>One table's rows beside the list that pictures them.</summary>
    /// <param name="Reserved">Numbers that code gives pieces of its own, and no row may take.</param>
    public sealed record Table(string Name, SpriteList Pictures, IReadOnlyList<Row> Rows, IReadOnlyList<int> Reserved);

    /// <summary>A row: its picture, and what makes it one chain with others: its next stage, or its goal.</summary>
    public readonly record struct Row(string Key, int Picture, string Next, string Goal);

    public static IReadOnlyList<Table> All(MyResources art) =>
    [
        new("pieces", art.objSprites,
            Rows(DataGameObj.Instance, DataGameObjType.type, DataGameObjType.s_NextLevelKey, DataGameObjType.clearkey),
            [Obj.Data.GrantedSpecialType]),
        // Covers have no goal column, so the cells of a curtain are one chain through the head that they hang from.
        new("covers", art.topSprites, [.. Rows(DataGameTop.Instance, DataGameTopType.type, DataGameTopType.s_NextLevel)
            .Select(row => Keys.IsCurtain(row.Key) ? row with { Goal = Keys.CurtainHead } : row)], []),
        new("ground", art.downSprites,
            Rows(DataGameDown.Instance, DataGameDownType.type, DataGameDownType.s_NextLevelKey,
                DataGameDownType.clearkey), []),
        new("collectables", art.collectSprites, Rows(DataGameCollect.Instance, DataGameCollectType.type), []),
    ];

    /// <summary>The number to give the next new element of the table: above every number in use.</summary>
    public static int NextFree(Table table) =>
        1 + table.Rows.Select(row => row.Picture).Concat(table.Pictures.Numbers).Concat(table.Reserved)
            .DefaultIfEmpty(-1).Max();

    /// <summary>
    /// Rows whose number has no picture or is reserved, and numbers that rows of different chains share. Stages of
    /// one chain may share a picture.
    /// </summary>
    public static IEnumerable<string> Faults(Table table)
    {
        foreach (var row in table.Rows.Where(row => !table.Pictures.Has(row.Picture)))
            yield return $"{table.Name}: {row.Key}'s number {row.Picture.Text()} has no picture";
        foreach (var row in table.Rows.Where(row => table.Reserved.Contains(row.Picture)))
            yield return $"{table.Name}: {row.Key} takes the reserved number {row.Picture.Text()}";

        var chainOf = Chains(table.Rows);
        foreach (var shared in table.Rows.GroupBy(row => row.Picture))
        {
            if (table.Pictures.Has(shared.Key) && table.Pictures.NameOf(shared.Key) == Blank) continue;
            if (shared.Select(row => chainOf[row.Key]).Distinct().Count() > 1)
                yield return $"{table.Name}: {string.Join(", ", shared.Select(row => row.Key))} share the number " +
                    $"{shared.Key.Text()} but are not one chain";
        }
    }

    /// <summary>A table's rows, with their next stage and goal where the table has such columns.</summary>
    static List<Row> Rows<TTable, TColumn>(
        DataTable<TTable, TColumn> table, TColumn picture, TColumn? next = null, TColumn? goal = null)
        where TTable : DataTable<TTable, TColumn>, new()
        where TColumn : struct, Enum =>
    [
        .. table.dDataObj.Select(pair => new Row(pair.Key, pair.Value.TryGetInt(picture, out int number) ? number : -1,
            next is { } stage ? pair.Value[stage] : "", goal is { } counted ? pair.Value[counted] : "")),
    ];

    /// <summary>Each row's chain, named by one of its keys: rows join through a next stage or a shared goal.</summary>
    static Dictionary<string, string> Chains(IReadOnlyList<Row> rows)
    {
        var chain = rows.ToDictionary(row => row.Key, row => row.Key);
        string Root(string key) => chain[key] == key ? key : chain[key] = Root(chain[key]);
        void Join(string one, string other) => chain[Root(one)] = Root(other);

        foreach (var row in rows.Where(row => chain.ContainsKey(row.Next))) Join(row.Key, row.Next);
        foreach (var goal in rows.Where(row => row.Goal != "").GroupBy(row => row.Goal))
            foreach (var row in goal.Skip(1)) Join(row.Key, goal.First().Key);
        return rows.ToDictionary(row => row.Key, row => Root(row.Key));
    }
}
