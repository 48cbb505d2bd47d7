namespace Pelorin.Engine;

/// <summary>A cut-out figure of bones and pictures. It begins with its file's start clip, if it has one.</summary>
public sealed class Rig : Drawable
{
    readonly RigData data;

    public Rig(string path) : this(Assets.Rig(path) ?? new RigData(path))
    {
    }

    public Rig(RigData data)
    {
        this.data = data;
        Tracks = new Tracks(data);
        if (data.StartClip is { } start) Tracks.Play(start.Name);
    }

    public Tracks Tracks { get; }

    /// <summary>Replaces "*" in the names of the rig's pictures, so that one rig can wear several sets of them.</summary>
    public string Skin { get; init; } = "";

    /// <inheritdoc cref="Tracks.Play"/>
    public Rig Play(string clip, bool? loop = null, int track = 0)
    {
        Tracks.Play(clip, loop, track);
        return this;
    }

    /// <inheritdoc cref="Tracks.Queue"/>
    public Rig Queue(string clip, bool? loop = null, int track = 0)
    {
        Tracks.Queue(clip, loop, track);
        return this;
    }

    internal override void Animate() => Tracks.Advance();

    protected internal override void Draw(in Brush brush)
    {
        int count = data.Bones.Count;
        Span<Matrix3x2> placements = stackalloc Matrix3x2[count];
        Span<float> alphas = stackalloc float[count];
        for (int i = 0; i < count; i++)
        {
            var bone = data.Bones[i];
            var pose = Tracks.PoseOf(bone.Name);
            placements[i] = Pose.Matrix(bone.Position + pose.Offset, bone.Angle + pose.Angle, bone.Scale * pose.Scale);
            alphas[i] = pose.Alpha;
            if (bone.Parent < 0) continue;
            placements[i] *= placements[bone.Parent];
            alphas[i] *= alphas[bone.Parent];
        }

        foreach (int i in data.DrawOrder)
        {
            var bone = data.Bones[i];
            var sprite = Assets.Sprite((Tracks.PoseOf(bone.Name).Picture ?? bone.Picture!).Replace("*", Skin));
            brush.Placed(placements[i]).Picture(sprite, (bone.Tint * Colour).Faded(alphas[i]), bone.Blend);
        }
    }
}
