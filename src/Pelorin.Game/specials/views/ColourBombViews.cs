/*
 * Builds the effects of a rainbow pearl that goes off alone, and the charge, burst and finish of
 * two together. Activation returns a root whose FX_C_Skill component gets the pearl and the means
 * to make lines and bursts. The three pair effects are separate nodes with no component to link
 * them, so their order is up to the caller.
 */
namespace Pelorin.Game;

/// <summary>The effects of the rainbow pearl, alone and with another.</summary>
public static class ColourBombViews
{
    static readonly ParticleStyle StarShower =
        BlastParticles.RainbowStars with { Count = 50, Speed = (500, 2200), Size = (30, 60) };

    static readonly ParticleStyle Afterglow = BlastParticles.Bubbles with
    {
        Count = 50,
        Delay = (0.3f, 0.9f),
        Radius = (40, 520),
        Speed = 60,
        Size = (18, 46),
        FadeIn = 0.2f,
    };

    public static Node Activation()
    {
        var root = new Node("ColourBomb");
        var pearl = root.Child("Pearl");
        // Only the pearl gets this depth; the root keeps its default one, unlike the roots from
        // EffectParts.
        pearl.Z = -1;
        pearl.Particles(BlastParticles.RainbowStars with { Rate = 24, Speed = (250, 450), Size = (16, 28) });
        // The spin has a track of its own, so it runs alongside the rise instead of replacing it.
        pearl.Effect("pearl-at-work").Play("rise").Play("spin", track: 1);
        // Burst and Line are passed as methods, not as built nodes, so each call yields a fresh
        // one.
        root.Add(new FX_C_Skill { mainQImg = pearl, c_removep = Burst, line_Script = Line });
        return root;
    }

    public static FX_C_Skill_Line Line()
    {
        var root = new Node("Line");
        var beam = root.Child("Beam").Add(new ColourBeam());
        var head = root.Effect("pearl-mark").Play("play").Queue("hold").Node;
        // The mark starts hidden, and stays so until something sets it active.
        head.Active = false;
        return root.Add(new FX_C_Skill_Line { line = beam, otherQImg = head });
    }

    public static Node PairCharge() =>
        EffectParts.Build("pearl-pair", BlastParticles.Intake with { Colours = BlastParticles.Rainbow, Delay = 0.6f });

    public static Node PairBurst() => EffectParts.Build("rainbow-wave", StarShower);

    /// <summary>The bubbles and glitter that hang over the cleared board.</summary>
    public static Node PairFinish()
    {
        var root = new Node("Glitter");
        root.Particles(Afterglow);
        root.Particles(Afterglow with { Pictures = ["fx/twinkle"], Colours = BlastParticles.Rainbow, Growth = 0.3f });
        return root;
    }

    static Node Burst() => EffectParts.Build("pearl-burst", BlastParticles.RainbowStars);
}
