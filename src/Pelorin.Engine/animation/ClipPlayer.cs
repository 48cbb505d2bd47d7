namespace Pelorin.Engine;

/// <summary>
/// Plays clips on its own object ("self") and on the descendants that they name. A clip moves an object relative to
/// its own placement and leaves that untouched, so clips and tweens never fight.
/// </summary>
public class ClipPlayer : Component
{
    const string OwnObject = "self";

    readonly List<Node> driven = [];

    public ClipPlayer(string path) : this(Assets.Rig(path) ?? new RigData(path))
    {
    }

    public ClipPlayer(RigData data)
    {
        Data = data;
        Tracks = new Tracks(data);
    }

    public Tracks Tracks { get; }

    private protected RigData Data { get; }

    /// <inheritdoc cref="Tracks.Play"/>
    public void Play(string clip, bool? loop = null, int track = 0) => Tracks.Play(clip, loop, track);

    internal Pose PoseOf(Node node) => Tracks.PoseOf(node == Node ? OwnObject : node.Name);

    internal override void Animate() => Tracks.Advance();

    protected override void Awake()
    {
        foreach (string target in Data.Clips.Values.SelectMany(clip => clip.Targets).Distinct())
        {
            if ((target == OwnObject ? Node : Node.Find(target)) is not { } node) continue;
            node.Driver = this;
            driven.Add(node);
        }

        if (Data.StartClip is { } start && Tracks.Current() is null) Play(start.Name);
    }

    protected override void OnDestroy()
    {
        foreach (var node in driven)
            if (node.Driver == this) node.Driver = null;
    }
}
