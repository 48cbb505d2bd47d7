namespace Pelorin.Engine;

/// <summary>The content of a rig file: any of bones, clips and the transitions of a state machine.</summary>
public sealed class RigData(string name)
{
    public string Name => name;

    /// <summary>The name of every picture that the rig can show.</summary>
    public IEnumerable<string> Pictures => Bones.Select(bone => bone.Picture)
        .Concat(Clips.Values.SelectMany(clip => clip.Curves).SelectMany(curve => curve.Keys).Select(key => key.Picture))
        .OfType<string>()
        .Distinct();

    /// <summary>Parents come before their children.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>Indices into <see cref="Bones"/> of those that show a picture, from back to front.</summary>
    internal int[] DrawOrder { get; set; } = [];

    internal Dictionary<string, Clip> Clips { get; } = [];
    internal List<StateChange> StateChanges { get; } = [];
    internal Clip? StartClip { get; set; }
}

/// <param name="Parent">The parent's index, or -1.</param>
/// <param name="Layer">Pictures are drawn by layer, and within a layer in the order of the file.</param>
sealed record Bone(string Name, int Parent, Vector2 Position, float Angle, Vector2 Scale, string? Picture, Colour Tint,
    Blend Blend, int Layer);

/// <param name="From">Null for any state.</param>
/// <param name="AtEnd">Whether the change waits for the running clip to play through.</param>
sealed record StateChange(Clip? From, Clip To, bool AtEnd, (string Parameter, int Value)[] Conditions);
