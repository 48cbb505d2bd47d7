namespace Pelorin.Game;

/// <summary>Which rig an object shows and how it starts, by the object's name.</summary>
public sealed class DataSpine : DataTable<DataSpine, DataSpineType>;

public enum DataSpineType { Key, SpineAnimName, Anim, Loop, Layer }
