/*
 * Builds the node trees of short board effects, each a new root node that carries one particle
 * swarm per style. The static styles hold the settings and are shared by the nodes built from
 * them, so a change to a style reaches every effect that uses it or copies it. The factory methods
 * pass their styles to Of, and SwapTrail then adds two offset swarms of its own. No method sets
 * the root's position or removes it, which is left to whoever takes the node.
 */
namespace Pelorin.Game;

/// <summary>The small effects of swaps, portals, coral beds and landings.</summary>
static class BoardEffectViews
{
    /// <summary>
    /// These must stay above the styles, because static fields are initialised from top to bottom
    /// and the styles read them.
    /// </summary>
    static readonly Colour Aqua = Colour.Hex(0xa8f0ff), Violet = Colour.Hex(0xc9a0ff), Gold = Colour.Hex(0xffe27a);

    static readonly ParticleStyle SwapStreaks = new()
    {
        Pictures = ["fx/streak"],
        Colours = [Aqua.WithAlpha(0.7f)],
        Blend = Blend.Glow,
        Life = 0.28f,
        Direction = 0,
        Radius = -25,
        Speed = 260,
        Drag = 4,
        Size = 96,
        PointsOutward = true,
        FadeIn = 0.2f,
        FadeOut = 0.6f,
    };

    static readonly ParticleStyle SwapBubbles = new()
    {
        Pictures = ["fx/bubble"],
        Count = 6,
        Area = new(120, 44),
        Delay = (0, 0.15f),
        Life = (0.3f, 0.5f),
        Speed = (10, 50),
        Size = (8, 17),
        Growth = 1.3f,
        FadeIn = 0.2f,
    };

    static readonly ParticleStyle Swirl = new()
    {
        Pictures = ["hud/swirl"],
        Colours = [Violet],
        Blend = Blend.Glow,
        Life = 0.55f,
        Size = 110,
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        Spin = 620,
        FadeIn = 0.2f,
    };

    static readonly ParticleStyle Twinkles = new()
    {
        Pictures = ["fx/twinkle"],
        Colours = [Aqua, Colour.White],
        Count = 7,
        Life = (0.35f, 0.6f),
        Radius = 14,
        Speed = (120, 220),
        Drag = 4,
        Size = (18, 32),
        Growth = 0.3f,
    };

    static readonly ParticleStyle CoralDust = new()
    {
        Pictures = ["fx/puff"],
        Colours = [Colour.Hex(0xffd9c4).WithAlpha(0.8f)],
        Count = 4,
        Life = (0.4f, 0.7f),
        Speed = (60, 110),
        Drag = 4,
        Size = (38, 54),
        Growth = 1.5f,
        Angle = (0, 360),
        FadeOut = 0.8f,
    };

    static readonly ParticleStyle CoralChips = new()
    {
        Pictures = ["fx/droplet", "fx/star"],
        Colours = [Colour.Hex(0xff8a7a), Colour.Hex(0xffb45c)],
        Count = 9,
        Life = (0.5f, 0.9f),
        Speed = (140, 300),
        Drag = 3,
        Gravity = new(0, -420),
        Size = (14, 24),
        Spin = (-400, 400),
    };

    static readonly ParticleStyle LandingRing = new()
    {
        Pictures = ["fx/shock"],
        Colours = [Gold],
        Blend = Blend.Glow,
        Life = 0.4f,
        Size = 50,
        Growth = 3.2f,
        GrowthEase = Ease.OutCubic,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// The styles from here on copy an earlier one and override a few settings, so they must stay
    /// below their sources, which would otherwise be unset when the copy is made. A later edit to
    /// SwapStreaks reaches this one too, except for Direction.
    /// </summary>
    static readonly ParticleStyle SwapStreaksBack = SwapStreaks with { Direction = 180 };
    /// <summary>
    /// Reverses the course of Swirl: it starts at 40 instead of 110, and its Growth is 3 instead of
    /// 0.3. Life, Spin and Blend still come from Swirl.
    /// </summary>
    static readonly ParticleStyle OpeningSwirl =
        Swirl with { Colours = [Aqua], Size = 40, Growth = 3, GrowthEase = Ease.OutQuad };
    /// <summary>
    /// The negative speed turns the outward motion round, so the twinkles start on a wide radius of
    /// 58 and move towards the middle.
    /// </summary>
    static readonly ParticleStyle DrawnInTwinkles = Twinkles with { Colours = [Violet], Radius = 58, Speed = -200 };
    static readonly ParticleStyle LandingStars =
        Twinkles with { Pictures = ["fx/star", "fx/twinkle"], Colours = [Gold] };

    /// <summary>Lies along the x axis.</summary>
    public static Node SwapTrail()
    {
        // The bubbles sit on the root itself, while the two streak swarms lie 0.3 above and below
        // it and run in opposite directions.
        var root = Of("SwapTrail", SwapBubbles);
        root.Particles(SwapStreaks, y: 0.3f);
        root.Particles(SwapStreaksBack, y: -0.3f);
        return root;
    }

    public static Node PortalEntry() => Of("PortalEntry", Swirl, DrawnInTwinkles);

    public static Node PortalExit() => Of("PortalExit", OpeningSwirl, Twinkles);

    public static Node CoralBurst() => Of("CoralBurst", CoralDust, CoralChips);

    public static Node LandingFlash() => Of("LandingFlash", LandingRing, LandingStars);

    /// <summary>
    /// Adds the swarms in argument order, all on the one root, so they share its position and
    /// lifetime.
    /// </summary>
    static Node Of(string name, params ReadOnlySpan<ParticleStyle> swarms)
    {
        var root = new Node(name);
        foreach (var swarm in swarms) root.Add(new Particles(swarm));
        return root;
    }
}
