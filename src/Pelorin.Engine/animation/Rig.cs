namespace Pelorin.Engine;

/// <summary>A cut-out figure of bones and pictures. It begins with its file's start clip, if it has one.</summary>
public sealed class Rig : Drawable
{
    const int BendStrips = 8;

    /// <summary>A bend is the distance that a point this far from the pivot moves.</summary>
    const float BendReach = 100;

    /// <summary>
    /// A bone fainter than this changes no pixel by more than one step, as in the last frames of an eased fade, and is
    /// left out: a large glow costs as much then as at its brightest.
    /// </summary>
    const float Faint = 1f / byte.MaxValue;

    readonly RigData data;

    /// <summary>The pictures of the skin, by the names in the rig, so that no frame builds their names anew.</summary>
    Dictionary<string, Sprite>? skinned;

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

    /// <summary>
    /// Replaces "*" in the names of the rig's pictures, so that one rig can wear several sets of them.
    /// </summary>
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
            var pose = Tracks.PoseOf(bone.Name);
            var sprite = SkinSprite(pose.Picture ?? bone.Picture!);
            var colour = (bone.Tint * Colour).Faded(alphas[i]);
            if (colour.A * brush.Opacity < Faint) continue;
            if (pose.Bend == Vector2.Zero) brush.Placed(placements[i]).Picture(sprite, colour, bone.Blend);
            else DrawBent(brush.Placed(placements[i]), sprite, pose.Bend, colour, bone.Blend);
        }
    }

    Sprite SkinSprite(string picture)
    {
        if (Skin.Length == 0 || !picture.Contains('*')) return Assets.Sprite(picture);
        skinned ??= [];
        if (!skinned.TryGetValue(picture, out var sprite))
            skinned[picture] = sprite = Assets.Sprite(picture.Replace("*", Skin));
        return sprite;
    }

    /// <summary>Draws a picture in strips that follow a parabola through its pivot.</summary>
    static void DrawBent(in Brush brush, Sprite sprite, Vector2 bend, Colour colour, Blend blend)
    {
        for (int strip = 0; strip < BendStrips; strip++)
        {
            float from = (float)strip / BendStrips, to = (strip + 1f) / BendStrips;
            var part = bend.X == 0 ? new Rect(new(from, 0), new(to, 1)) : new Rect(new(0, from), new(1, to));
            var (min, max) = sprite.Area.Portion(part);
            var corners = new Quad(Bent(min.X, min.Y), Bent(max.X, min.Y), Bent(max.X, max.Y), Bent(min.X, max.Y));
            brush.Warp(corners, sprite, part, colour, colour, blend);
        }

        Vector2 Bent(float x, float y) =>
            new Vector2(x, y) + bend * new Vector2(y * y, x * x) / (BendReach * BendReach);
    }
}
