/*
 * Holds particle styles and the short sparkles built from them. Each style property makes a new
 * object at every read, and callers adapt it through a with expression, so one obstacle's changes
 * cannot reach another. Glitter and ColourBurst only choose a colour; Sparkle builds the node.
 */
namespace Pelorin.Game;

/// <summary>Sparks and bubbles that several obstacles use.</summary>
static class ObstacleEffects
{
    public static ParticleStyle Twinkles => new()
    {
        Pictures = ["fx/twinkle"],
        Colours = [Colour.White, Colour.Hex(0xfff0a0)],
        Blend = Blend.Glow,
        Rate = 2,
        Prewarmed = true,
        Area = new(40),
        Size = (14, 24),
        Growth = 0.4f,
        Spin = 90,
        FadeIn = 0.3f,
    };

    /// <summary>
    /// A steady stream as it stands, for the excavator's trail; Rubble.Burst turns it into a single
    /// batch. The positive y gravity lifts the bubbles, where falling scraps have a negative one.
    /// </summary>
    public static ParticleStyle Wake => new()
    {
        Pictures = ["fx/bubble"],
        Rate = 60,
        Area = new(36),
        Life = (0.5f, 0.9f),
        Speed = (10, 60),
        Gravity = new(0, 160),
        Size = (9, 22),
        Sway = 4,
    };

    public static ParticleStyle Embers => new()
    {
        Pictures = ["fx/spark"],
        Colours = [Colour.Hex(0xffe060), Colour.Hex(0xff8030)],
        Blend = Blend.Glow,
        Rate = 30,
        Area = new(120),
        Direction = (70, 110),
        Speed = (80, 160),
        Size = (10, 18),
    };

    /// <summary>Marks a goal item that counts where it stands.</summary>
    public static Node Glitter() => Sparkle(Colour.Hex(0xffe27a));

    /// <summary>
    /// Colours 0 to 3 have their own arms; 4 and any other number, even a negative one, get the
    /// last.
    /// </summary>
    public static Node ColourBurst(int colour) => Sparkle(Colour.Hex(colour switch
    {
        0 => 0xff5a64,
        1 => 0xffd52e,
        2 => 0x4ab8ff,
        3 => 0x6ce655,
        _ => 0xf080f4,
    }));

    static Node Sparkle(Colour colour)
    {
        var root = new Node("Sparkle");
        root.Particles(new ParticleStyle
        {
            Pictures = ["fx/glow"],
            Colours = [colour],
            Blend = Blend.Glow,
            Life = 0.3f,
            Size = 70,
            Growth = 1.8f,
        });
        // Rate 0 with Count 8 swaps the stream for one batch; blend, area, size, growth and spin
        // stay those of Twinkles.
        root.Particles(Twinkles with
        {
            Colours = [colour, Colour.White],
            Rate = 0,
            Count = 8,
            Speed = (120, 220),
            Drag = 4,
            FadeIn = 0,
        });
        return root;
    }
}
