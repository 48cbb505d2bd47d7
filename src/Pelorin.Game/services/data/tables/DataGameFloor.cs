namespace Pelorin.Game;

/// <summary>Kinds of floor cell, by floor key. Its flags are written "Y".</summary>
public sealed class DataGameFloor : DataTable<DataGameFloor, DataGameFloorType>
{
    public override bool Flag(string id, DataGameFloorType column) => GetKeyAndType(id, column) == "Y";
}

public enum DataGameFloorType
{
    key,
    name,
    resType,
    iseffect,

    /// <summary>The cell has no tile.</summary>
    isnull,

    /// <summary>Pieces fall through the cell although it has no tile.</summary>
    ismovedown,
}
