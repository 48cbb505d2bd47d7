/*
 * Supplies the particle styles and colours from which the effects of the special pieces and
 * boosters are put together. A builder passes a style to a node as it stands, or copies it through
 * a with expression that replaces some values and leaves the shared style unchanged. An edit here
 * therefore reaches every derived style that doesn't replace the edited value.
 */
namespace Pelorin.Game;

/// <summary>The swarms that the special pieces' effects share.</summary>
static class BlastParticles
{
    /// <summary>
    /// Worked out at each read rather than stored, so the initialisers below can use it wherever
    /// they stand.
    /// </summary>
    public static Colour Gold => Colour.Hex(0xffe070);

    /// <summary>The pieces' colours, by their type.</summary>
    public static readonly Colour[] Rainbow =
    [
        Colour.Hex(0xff5d6c), Colour.Hex(0xffd83a), Colour.Hex(0x3fb8ff),
        Colour.Hex(0x62e86a), Colour.Hex(0xf08aff), Colour.Hex(0xff9a3a),
    ];

    /// <summary>Bubbles that are thrown out, slow down and rise.</summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Pictures = ["fx/bubble"],
        Count = 10,
        Life = (0.5f, 0.9f),
        Speed = (150, 480),
        Drag = 5,
        Gravity = new(0, 220),
        Sway = 5,
        Size = (10, 26),
    };

    /// <summary>
    /// RainbowStars, the hammer's stars and the flash copy this, so a change here shows in them
    /// too, unless they replace the value.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new()
    {
        Pictures = ["fx/twinkle"],
        Colours = [Colour.White, Gold],
        Blend = Blend.Glow,
        Count = 9,
        Life = (0.35f, 0.65f),
        Speed = (220, 460),
        Drag = 5,
        Size = (22, 40),
        Growth = 0.3f,
        Spin = (-200, 200),
    };

    /// <summary>
    /// Must stay below Twinkles and Rainbow, because static fields are set in the order in which
    /// they are written. Size, Growth and Spin come from Twinkles.
    /// </summary>
    public static readonly ParticleStyle RainbowStars = Twinkles with
    {
        Pictures = ["fx/star", "fx/twinkle"],
        Colours = Rainbow,
        Blend = Blend.Normal,
        Count = 22,
        Life = (0.5f, 0.9f),
        Speed = (300, 900),
        Drag = 4,
    };

    public static readonly ParticleStyle Foam = new()
    {
        Pictures = ["specials/foam"],
        Count = 12,
        Life = (0.4f, 0.6f),
        Radius = 50,
        Speed = (600, 850),
        Drag = 7,
        Gravity = new(0, 120),
        Size = (70, 105),
        Growth = 0.25f,
        GrowthEase = Ease.InQuad,
        Spin = (-90, 90),
        FadeIn = 0.1f,
    };

    /// <summary>Streaks that are drawn into a charging pair.</summary>
    public static readonly ParticleStyle Intake = new()
    {
        Pictures = ["fx/streak"],
        Colours = [Gold, Colour.White],
        Blend = Blend.Glow,
        Rate = 40,
        Life = 0.35f,
        Radius = (260, 330),
        Speed = -700,
        Size = (60, 110),
        Growth = 0.4f,
        Angle = 180,
        PointsOutward = true,
        FadeIn = 0.4f,
    };

    /// <summary>The bubbles that something moving leaves behind.</summary>
    public static readonly ParticleStyle Wake = new()
    {
        Pictures = ["fx/bubble"],
        Rate = 36,
        Life = (0.3f, 0.55f),
        Speed = (10, 60),
        Gravity = new(0, 160),
        Size = (8, 20),
    };
}
