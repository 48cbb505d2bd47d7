namespace Pelorin.Game;

/// <summary>An effect drawn in several variants, of which it shows one.</summary>
public sealed class fxLayer : Component
{
    /// <summary>The variants, in the order in which the piece table numbers them.</summary>
    public required IReadOnlyList<Node> Variants { get; init; }

    /// <summary>Shows one variant and hides the others.</summary>
    public void ShowIndex(int index)
    {
        for (var i = 0; i < Variants.Count; i++) Variants[i].Active = i == index;
    }
}
