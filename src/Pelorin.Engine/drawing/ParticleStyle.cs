namespace Pelorin.Engine;

/// <summary>A number that each particle draws from a range. A single number or a pair converts to it.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float At(float share) => float.Lerp(Least, Most, share);
}

/// <summary>
/// How a swarm of particles looks and moves. Lengths are in design pixels, times in seconds, angles in degrees.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Names of pictures; each particle takes one.</summary>
    public required string[] Pictures { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public Blend Blend { get; init; }

    /// <summary>The number of particles in a burst. A stream ignores it.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Above 0, the swarm is a stream of this many particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>How long a stream flows.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether a stream is in full flow from its first frame.</summary>
    public bool Prewarmed { get; init; }

    public Between Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>The size of the box that particles start in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>0 is to the right and 90 up. A burst spreads evenly over the range.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>How quickly the starting speed dies away; at 4, most of it is gone in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Acceleration; a negative y sinks.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How far a particle wanders from side to side, as a rising bubble does.</summary>
    public float Sway { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 20;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each picture so that its right side points the way it set off.</summary>
    public bool PointsOutward { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
