/*
 * Makes the particle styles that BreakViews combines into bursts. Heavy holds the full set of
 * values, Light replaces those that make pieces drift, and the public methods change a few more
 * for their material. A value that Light doesn't replace, such as Count or Life, therefore reaches
 * both families when it is changed in Heavy.
 */
namespace Pelorin.Game;

/// <summary>What flies from each material. All of it is gone within 0.8 s, the life of an effect.</summary>
public static class Debris
{
    public static ParticleStyle Splinters(params uint[] colours) =>
        Heavy("debris/splinter", colours) with { Size = (26, 42) };

    /// <summary>
    /// Heavy unaltered: nine pieces, thrown over an arc from 20 degrees below the right to 20
    /// degrees below the left.
    /// </summary>
    public static ParticleStyle Stones(params uint[] colours) => Heavy("debris/stone", colours);

    public static ParticleStyle Shards(params uint[] colours) => Heavy("debris/shard", colours) with { Count = 11 };

    public static ParticleStyle Chips(params uint[] colours) => Heavy("debris/chip", colours) with { Count = 7 };

    public static ParticleStyle Petals(params uint[] colours) => Light("debris/petal", colours);

    public static ParticleStyle Leaves(params uint[] colours) =>
        Light("debris/leaf-blade", colours) with { Size = (20, 30) };

    public static ParticleStyle Threads(params uint[] colours) =>
        Light("debris/thread", colours) with { Size = (22, 34) };

    public static ParticleStyle Drops(params uint[] colours) =>
        Light("debris/blob", colours) with { Spin = 0, Angle = 0, Growth = 0.3f, Gravity = new(0, -260) };

    /// <summary>
    /// Gravity is positive here, so bubbles rise where the other debris sinks, and without spin or
    /// tilt they stay upright.
    /// </summary>
    public static ParticleStyle Bubbles(params uint[] colours) =>
        Light("fx/bubble", colours) with { Spin = 0, Angle = 0, Size = (10, 26), Gravity = new(0, 240), Sway = 4 };

    public static ParticleStyle Glitter(params uint[] colours) =>
        Light("fx/twinkle", colours) with { Count = 7, Size = (20, 38), Growth = 0.2f, Blend = Blend.Glow };

    /// <summary>
    /// Built from scratch, so changes to Heavy don't reach it. It takes a single colour, made
    /// translucent, and its puffs live 0.5 s at the longest against 0.75 s for the rest.
    /// </summary>
    public static ParticleStyle Cloud(uint colour) => new()
    {
        Pictures = ["fx/puff"],
        Colours = [Colour.Hex(colour).WithAlpha(0.45f)],
        Count = 4,
        Life = (0.35f, 0.5f),
        Radius = 10,
        Speed = (70, 110),
        Drag = 4,
        Size = (34, 46),
        Growth = 1.6f,
        Angle = (0, 360),
        FadeOut = 0.8f,
    };

    /// <summary>Thrown up, to tumble and sink.</summary>
    static ParticleStyle Heavy(string picture, uint[] colours) => new()
    {
        Pictures = [picture],
        Colours = [.. colours.Select(Colour.Hex)],
        Count = 9,
        Life = (0.55f, 0.75f),
        Area = new(36, 36),
        Direction = (-20, 200),
        Speed = (200, 380),
        Drag = 2.5f,
        Gravity = new(0, -700),
        Size = (19, 32),
        Growth = 0.75f,
        Angle = (0, 360),
        Spin = (-480, 480),
        FadeOut = 0.3f,
    };

    /// <summary>Puffed out to all sides, to drift.</summary>
    static ParticleStyle Light(string picture, uint[] colours) => Heavy(picture, colours) with
    {
        Direction = (0, 360),
        Speed = (150, 270),
        Drag = 4.5f,
        Gravity = new(0, -90),
        Size = (16, 28),
        Spin = (-220, 220),
    };
}
