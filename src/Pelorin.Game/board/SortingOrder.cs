namespace Pelorin.Game;

/// <summary>What is drawn over what on the board.</summary>
public static partial class SortingOrder
{
    public const int Border = -16;
    public const int Floor = -15;
    public const int Collectable = -12;
    public const int Ground = -10;

    /// <summary>A piece's tutorial order while the tutorial leaves it alone.</summary>
    public const int Released = -10;

    public const int Piece = -9;

    /// <summary>What shows, over the pieces, where a collectable lies.</summary>
    public const int CollectableMark = -1;

    public const int Cover = 0;

    /// <summary>Portals and spawners.</summary>
    public const int Marker = 2;

    /// <summary>Two special pieces that were swapped together.</summary>
    public const int SwappedPair = 30;

    /// <summary>Above the tutorial's dimming.</summary>
    public const int Highlighted = 1100;
}
