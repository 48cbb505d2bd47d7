namespace Pelorin.Game;

/// <summary>Covers, by element key.</summary>
public sealed class DataGameTop : ElementTable<DataGameTop, DataGameTopType>;

/// <summary>Columns that are also in <see cref="DataGameObjType"/> mean the same here.</summary>
public enum DataGameTopType
{
    key,
    type,
    clearorderindex,
    s_ResName,
    s_Anim,
    b_Ground,

    /// <summary>The piece beneath can be part of a match.</summary>
    b_DownMatch,
    b_RemoveBySkill,
    b_RemoveByGroundSkill,
    b_SelectByC,

    /// <summary>What it becomes after a hit.</summary>
    s_NextLevel,
    s_SoundName,
}
