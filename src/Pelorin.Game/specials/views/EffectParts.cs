namespace Pelorin.Game;

/// <summary>Shorthand for the builders of the special pieces' effects.</summary>
static class EffectParts
{
    /// <summary>A depth in front of the bursts of the pieces that an effect removes.</summary>
    const float OverBursts = -1;

    public static Node Root(string name) => new(name) { Z = OverBursts };

    /// <summary>Adds one of the rigs in assets/rigs/specials.</summary>
    public static Rig Effect(this Node parent, string rig) => parent.Rig("specials/" + rig);

    /// <summary>An effect of one rig, with swarms over it.</summary>
    public static Node Build(string rig, params ReadOnlySpan<ParticleStyle> swarms)
    {
        var root = Root(rig);
        root.Effect(rig);
        foreach (var swarm in swarms) root.Particles(swarm);
        return root;
    }
}
