namespace Pelorin.Game;

/// <summary>What every chest's popup is made of.</summary>
public sealed class ChestPopupParts
{
    /// <summary>The view of a chest that is still filling, and that of one that can be opened.</summary>
    public required Node panel1 { get; init; }

    public required Node panel2 { get; init; }

    /// <summary>What is still missing, or how many keys there are.</summary>
    public required Label text { get; init; }

    public required Image fill { get; init; }
    public required Rig skeleton { get; init; }

    /// <summary>The buttons that open the chest, take its rewards, ask for the video and close the popup.</summary>
    public required Node btObj { get; init; }

    public required Node claimBtObj { get; init; }
    public required Node freeAdsObj { get; init; }
    public required Node closeObj { get; init; }

    /// <summary>The glow that comes with the last reward.</summary>
    public required Node boxFx { get; init; }

    /// <summary>Where the three rewards come to rest.</summary>
    public required Vector2[] poss { get; init; }
}
