namespace Pelorin.Game;

/// <summary>Pieces, special pieces and obstacles, by element key. A missing row's texts are "".</summary>
public sealed class DataGameObj : ElementTable<DataGameObj, DataGameObjType>
{
    public override string GetKeyAndType(string id, DataGameObjType column) => CellOrEmpty(id, column);

    protected override string DescribeCell(string? id, DataGameObjType column) => $"   {id}  -{column}";
}

public enum DataGameObjType
{
    key,

    /// <summary>The match colour of a plain piece, and every element's picture number.</summary>
    type,

    /// <summary>The goal that a removal counts for.</summary>
    clearkey,
    mbcolor,

    /// <summary>The kind of removal effect.</summary>
    aniname,

    /// <summary>The effect's variant, from 1; 0 for none.</summary>
    fxindex,

    /// <summary>Its rank as a plane's target.</summary>
    clearorderindex,

    /// <summary>Can be swapped and matched.</summary>
    b_Change,

    /// <summary>May slide diagonally.</summary>
    b_Drop2,

    /// <summary>May fall straight down.</summary>
    b_Drop,

    /// <summary>Is hit by a match beside it.</summary>
    b_ByGroundRemove,

    /// <summary>Is hit by a special piece's removal beside it.</summary>
    b_RemoveByGroundSkill,

    /// <summary>Is hit by a special piece.</summary>
    b_RemoveBySkill,
    i_Function,

    /// <summary>Can be destroyed.</summary>
    can_Des,

    /// <summary>What it becomes after a hit.</summary>
    s_NextLevelKey,
    s_Anim,
    s_SoundName,
}
