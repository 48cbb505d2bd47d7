namespace Pelorin.Game;

/// <summary>A list of rewards.</summary>
public sealed class RewardControl
{
    /// <summary>The <see cref="RewardType"/> codes.</summary>
    public List<int> ltype { get; } = [];

    /// <summary>The amount of each.</summary>
    public List<int> lnum { get; } = [];

    public void Add(int type, int num)
    {
        ltype.Add(type);
        lnum.Add(num);
    }
}
