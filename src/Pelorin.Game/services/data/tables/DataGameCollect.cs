namespace Pelorin.Game;

/// <summary>Collectables buried under the board, by element key.</summary>
public sealed class DataGameCollect : ElementTable<DataGameCollect, DataGameCollectType>
{
    protected override string DescribeCell(string? id, DataGameCollectType column) => $"{id} {column}";
}

public enum DataGameCollectType
{
    key,

    /// <summary>The picture number.</summary>
    type,

    /// <summary>How many cells it covers.</summary>
    i_Num,

    /// <summary>1 when it lies vertically.</summary>
    i_Direction,
    s_SoundName,
}
