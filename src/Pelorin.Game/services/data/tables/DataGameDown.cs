namespace Pelorin.Game;

/// <summary>What lies under the pieces, by element key.</summary>
public sealed class DataGameDown : ElementTable<DataGameDown, DataGameDownType>
{
    protected override string DescribeCell(string? id, DataGameDownType column) => $"   {id}    {column}";
}

/// <summary>Columns that are also in <see cref="DataGameObjType"/> mean the same here.</summary>
public enum DataGameDownType
{
    key,
    type,
    clearorderindex,
    clearkey,

    /// <summary>Is hit by a removal on its cell.</summary>
    b_RemoveByObj,

    /// <summary>Spreads over the cells of a match that reaches it.</summary>
    b_AffectByObj,
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
