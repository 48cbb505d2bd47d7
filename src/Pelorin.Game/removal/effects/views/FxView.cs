/*
 * Builds the effect layer, with FxGeneration on one child and the burst pool on a sibling. The
 * pool receives Burst as its template and calls it whenever it needs another node, first ten times
 * on waking and later when its queue is empty. The styles are shared by all those bursts.
 */
namespace Pelorin.Game;

/// <summary>The effect layer, and beside it the pool of bursts, which nothing waits for.</summary>
static class FxView
{
    /// <summary>
    /// Indexed by the piece's colour number in InitColor, so the order matters and only 0 to 4 are
    /// valid; 3, for example, gives the green.
    /// </summary>
    static readonly Colour[] PieceTints =
        [Colour.Hex(0xff5560), Colour.Hex(0xffd52e), Colour.Hex(0x3fb8ff), Colour.Hex(0x6fe04c), Colour.Hex(0xf080f4)];

    static readonly ParticleStyle Flash = new()
    {
        Pictures = ["fx/glow"],
        Blend = Blend.Glow,
        Life = 0.3f,
        Size = 90,
        Growth = 1.7f,
        FadeOut = 0.8f,
    };

    static readonly ParticleStyle Ring = new()
    {
        Pictures = ["fx/ring"],
        Life = 0.35f,
        Size = 44,
        Growth = 2.6f,
        GrowthEase = Ease.OutCubic,
        FadeOut = 0.7f,
    };

    static readonly ParticleStyle Droplets = new()
    {
        Pictures = ["fx/droplet"],
        Count = 8,
        Life = (0.35f, 0.6f),
        Radius = 12,
        Speed = (200, 380),
        Drag = 5,
        Gravity = new(0, -160),
        Size = (20, 32),
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        PointsOutward = true,
    };

    static readonly ParticleStyle Bubbles = new()
    {
        Pictures = ["fx/bubble", "fx/bubble", "fx/twinkle"],
        Count = 4,
        Life = (0.55f, 0.95f),
        Speed = (60, 160),
        Drag = 4,
        Gravity = new(0, 150),
        Sway = 4,
        Size = (12, 24),
        FadeIn = 0.1f,
    };

    public static Node Build()
    {
        var root = new Node("Effects") { Order = SortingOrder.Effects };
        root.Child("Playing").Add(new FxGeneration());
        root.Child("Bursts").Add(new fxpool { fxobj1 = Burst });
        return root;
    }

    /// <summary>
    /// Starts inactive because a new burst may wait in the pool; GetObjFromPool activates it after
    /// placing it.
    /// </summary>
    static Node Burst()
    {
        var root = new Node("Burst") { Active = false };
        // The spread runs the lazy Select at once, which adds the three swarms and collects them
        // for tinting. Bubbles is added separately, so InitColor leaves its colours alone.
        Drawable[] tinted = [.. new[] { Flash, Ring, Droplets }.Select(style => root.Add(new Particles(style)))];
        root.Add(new Particles(Bubbles));
        root.Add(new objparticle { blast_partx = tinted, Tints = PieceTints });
        return root;
    }
}
