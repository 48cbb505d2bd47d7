namespace Pelorin.Game;

/// <summary>The three chests, by their keys in <see cref="DataSpine"/>, which also name their pictures.</summary>
static class ChestRig
{
    public const string Star = "star-chest", Level = "level-chest", Key = "key-chest";

    public static Rig Chest(this Node parent, string chest, float x, float y)
    {
        string rig = DataSpine.Instance.GetKeyAndType(chest, DataSpineType.SpineAnimName);
        return AnimSpine.AddToGameObject(parent.Child(chest, x, y), rig, skin: chest).Play(ChestClips.Rest, loop: true);
    }
}
