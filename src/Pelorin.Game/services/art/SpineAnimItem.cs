namespace Pelorin.Game;

/// <summary>
/// Gives its object the rig and the first clip that <see cref="DataSpine"/> lists under the object's name.
/// </summary>
public sealed class SpineAnimItem : Component
{
    const float ChestScale = 0.6f;

    /// <summary>
    /// Whether the object is on a canvas, where it has no sorting order of its own and no second clip.
    /// </summary>
    public bool isUi { get; init; }

    /// <summary>Whether a rig on a canvas is shown at the size of a chest's widget.</summary>
    public bool boxui { get; init; }

    /// <summary>The clip that loops after the first; "" for none.</summary>
    public string dijiStr { get; init; } = "";

    protected override void Awake()
    {
        var rig = AnimSpine.AddToGameObject(Node, Preset(DataSpineType.SpineAnimName));
        if (isUi && boxui) Node.Scale = new(ChestScale);
        if (Preset(DataSpineType.Anim) is not [_, ..] clip) return;

        rig.Play(clip, loop: Preset(DataSpineType.Loop) == "1");
        if (isUi) return;
        if (Preset(DataSpineType.Layer) is [_, ..] order) Node.Order = order.ToInt();
        if (dijiStr != "") rig.Queue(dijiStr, loop: true);
    }

    string Preset(DataSpineType column) => DataSpine.Instance.GetKeyAndType(Node.Name, column);
}
