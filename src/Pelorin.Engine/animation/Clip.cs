/*
 * Holds keyframed animation and works out its values at a given time. A Clip groups its curves by
 * the name of the target they move, and Apply runs those of one target over a pose passed by
 * reference. Each Curve writes just its own property, so whatever has no keys keeps the value the
 * caller put there.
 */
namespace Pelorin.Engine;

/// <summary>A named stretch of keyframes and events.</summary>
sealed class Clip(string name, float seconds, bool loops)
{
    readonly Dictionary<string, List<Curve>> curvesByTarget = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;
    public List<(float Time, string Name)> Events { get; } = [];
    public IEnumerable<string> Targets => curvesByTarget.Keys;
    public IEnumerable<Curve> Curves => curvesByTarget.Values.SelectMany(curves => curves);

    public void Add(string target, Curve curve)
    {
        // Curves run in the order they were added, so a ScaleX added after a Scale overrides its
        // X, while the reverse order loses it.
        if (!curvesByTarget.TryGetValue(target, out var curves)) curvesByTarget[target] = curves = [];
        curves.Add(curve);
    }

    /// <summary>Sets those properties of a target's pose that this clip has keys for.</summary>
    public void Apply(string target, float time, ref Pose pose)
    {
        if (!curvesByTarget.TryGetValue(target, out var curves)) return;
        foreach (var curve in curves) curve.Apply(time, ref pose);
    }
}

enum PoseProperty { X, Y, Angle, Scale, ScaleX, ScaleY, Alpha, Picture, BendX, BendY }

/// <param name="Ease">The curve of the approach to this key.</param>
readonly record struct Keyframe(float Time, float Value, string? Picture, Ease Ease);

/// <summary>The keys of one property, in order of time.</summary>
sealed record Curve(PoseProperty Property, Keyframe[] Keys)
{
    /// <summary>
    /// Needs at least one key, and keys sorted by time, because the search stops at the first later
    /// one.
    /// </summary>
    public void Apply(float time, ref Pose pose)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        // Before the first key or after the last, both ends are the same key and its value holds,
        // which also avoids dividing by zero. With keys of 0 at 0 s and 10 at 2 s, a time of 0.5 s
        // is a share of 0.25, or 2.5 if the ease is linear.
        var from = Keys[Math.Max(0, next - 1)];
        var to = Keys[Math.Min(next, Keys.Length - 1)];
        float value = to.Time > from.Time
            ? float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)))
            : from.Value;

        switch (Property)
        {
            case PoseProperty.X: pose.Offset.X = value; break;
            case PoseProperty.Y: pose.Offset.Y = value; break;
            case PoseProperty.Angle: pose.Angle = value; break;
            case PoseProperty.Scale: pose.Scale = new Vector2(value); break;
            case PoseProperty.ScaleX: pose.Scale.X = value; break;
            case PoseProperty.ScaleY: pose.Scale.Y = value; break;
            case PoseProperty.Alpha: pose.Alpha = value; break;
            case PoseProperty.BendX: pose.Bend.X = value; break;
            case PoseProperty.BendY: pose.Bend.Y = value; break;
            // Pictures cannot be blended, so the earlier key's stays until the next key is
            // reached.
            case PoseProperty.Picture: pose.Picture = from.Picture; break;
        }
    }
}
