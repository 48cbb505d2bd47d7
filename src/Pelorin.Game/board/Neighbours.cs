using System.Collections.Immutable;

namespace Pelorin.Game;

/// <summary>The steps to a cell's four neighbours, in the two orders that settle the rules' ties.</summary>
public static class Neighbours
{
    /// <summary>The order of matching and of the move search.</summary>
    public static readonly ImmutableArray<Cell> BelowAboveLeftRight = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The order of hits.</summary>
    public static readonly ImmutableArray<Cell> LeftRightAboveBelow = [(0, -1), (0, 1), (1, 0), (-1, 0)];
}
