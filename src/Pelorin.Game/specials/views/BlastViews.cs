/*
 * Builds the node trees for a rocket, a bomb, two bombs together and a rocket with a bomb. Each
 * method returns a new root that combines rigs, which play the drawn animation, with swarms of
 * particles, which are timed against the rigs only through their Delay. Bomb and BombPair share
 * AddExplosion and differ in fuse, scale and speed. The pair's charge is an effect of its own,
 * apart from its burst.
 */
namespace Pelorin.Game;

/// <summary>The effects of rockets, bombs and their pairs.</summary>
public static class BlastViews
{
    /// <summary>
    /// Holds a lone bomb's swarms back while its rig plays "fused", so it has to agree with the
    /// length of that clip.
    /// </summary>
    const float Fuse = 0.18f;

    /// <summary>How much larger two bombs burst than one.</summary>
    const float PairScale = 1.9f;

    static readonly ParticleStyle Shards = new()
    {
        Pictures = ["specials/shard"],
        Count = 9,
        Life = (0.5f, 0.8f),
        Speed = (550, 950),
        Drag = 4,
        Gravity = new(0, -500),
        Size = (18, 32),
        Spin = (-500, 500),
    };

    static readonly ParticleStyle Sparks = new()
    {
        Pictures = ["fx/streak"],
        Colours = [BlastParticles.Gold, Colour.White],
        Blend = Blend.Glow,
        Count = 14,
        Life = (0.25f, 0.4f),
        Radius = 50,
        Speed = (900, 1400),
        Drag = 5,
        Size = (70, 130),
        Growth = 0.3f,
        PointsOutward = true,
    };

    /// <summary>
    /// The bubbles of a single explosion. BombPair adds a second, larger helping on top of the one
    /// from AddExplosion.
    /// </summary>
    static readonly ParticleStyle Churn =
        BlastParticles.Bubbles with { Count = 20, Speed = (300, 1000), Life = (0.7f, 1.2f) };

    static readonly ParticleStyle LaunchFoam =
        BlastParticles.Foam with { Count = 5, Delay = 0.05f, Radius = 8, Speed = (120, 220), Size = (40, 56) };

    /// <summary>The bubbles along a torpedo's lane, which appear as it passes.</summary>
    static readonly ParticleStyle Cavitation = new()
    {
        Pictures = ["fx/bubble"],
        Count = 26,
        Delay = (0.08f, 0.2f),
        Life = (0.45f, 0.8f),
        Area = new(20, 54),
        Direction = 0,
        Speed = (150, 2600),
        Drag = 5,
        Size = (9, 26),
        FadeIn = 0.2f,
    };

    /// <summary>A rocket splits into two torpedoes that run left and right.</summary>
    public static Node Rocket()
    {
        var root = EffectParts.Root("Rocket");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A scale of -1 mirrors the whole half, so the rig and the bubbles, whose Direction of
            // 0 points right, run left without a style of their own.
            var half = root.Child("Torpedo");
            half.Scale = new(side, 1);
            half.Effect("torpedo");
            half.Particles(Cavitation);
        }
        root.Particles(LaunchFoam);
        return root;
    }

    public static Node Bomb()
    {
        var root = EffectParts.Build("bomb");
        // The fireball burns its fuse first and "now" follows in the queue, while the swarms wait
        // out the same time through their delay.
        AddExplosion(root, Fuse).Play("fused").Queue("now");
        return root;
    }

    public static Node BombPairCharge() => EffectParts.Build("bomb-pair", BlastParticles.Intake with { Delay = 0.4f });

    public static Node BombPair()
    {
        var root = EffectParts.Root("BombPair");
        var burst = root.Child("Burst");
        burst.SetScale(PairScale);
        // There is no fuse here, so "now" plays at once. At a speed of 0.8 the clip takes 1.25
        // times as long; the setting is on the rig's tracks, not on the swarms.
        AddExplosion(burst, delay: 0).Play("now").Tracks.Speed = 0.8f;
        // Sits on the root, outside the node scaled by PairScale, so its sizes and speeds are
        // given at full value.
        root.Particles(Churn with { Count = 40, Speed = (400, 2000), Life = (0.8f, 1.5f), Size = (14, 40) });
        return root;
    }

    public static Node RocketAndBomb()
    {
        const float Launch = 0.5f;
        var root = EffectParts.Root("RocketAndBomb");
        var pair = root.Adopt(
            EffectParts.Build("rocket-and-bomb", Sparks with { Delay = Launch }, Shards with { Delay = Launch }));
        root.Add(new THVSKILL { THVAnimator = pair.Add(new StateMachine("specials/pair-centring")) });
        return root;
    }

    /// <summary>
    /// Adds one explosion to the parent and returns its rig with no clip started, so that the
    /// caller picks the clip. The delay replaces any that a style has, and the foam comes 0.06
    /// later than the rest: at 0.24 after a fuse of 0.18, or at 0.06 without one.
    /// </summary>
    static Rig AddExplosion(Node parent, float delay)
    {
        parent.Particles(BlastParticles.Foam with { Delay = delay + 0.06f });
        var fireball = parent.Effect("explosion");
        parent.Particles(Sparks with { Delay = delay });
        parent.Particles(Shards with { Delay = delay });
        parent.Particles(Churn with { Delay = delay });
        return fireball;
    }
}
