namespace Pelorin.Game;

/// <summary>Which rig an object shows and how it starts, by the object's name.</summary>
public sealed class DataSpine : DataTable<DataSpine, DataSpineType>
{
    /// <summary>Without it the rigs stand still.</summary>
    protected override bool CanDoWithout => true;
}

public enum DataSpineType { Key, SpineAnimName, Anim, Loop, Layer }
