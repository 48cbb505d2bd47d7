namespace Pelorin.Game;

/// <summary>A list of rewards.</summary>
public sealed class RewardControl
{
    /// <summary>The <see cref="RewardType"/> codes.</summary>
    public List<int> ltype { get; init; } = [];

    /// <summary>The amount of each.</summary>
    public List<int> lnum { get; init; } = [];

    /// <summary>Adds a reward, to the amount of its kind if the list has that already.</summary>
    public void Add(int type, int num)
    {
        if (ltype.IndexOf(type) is >= 0 and var place) lnum[place] += num;
        else
        {
            ltype.Add(type);
            lnum.Add(num);
        }
    }

    /// <summary>Takes the first pair of coins out of the list, and answers its amount; null if there is none.</summary>
    public int? TakeCoins()
    {
        var place = ltype.IndexOf((int)RewardType.Reward00);
        if (place < 0) return null;
        var coins = lnum[place];
        ltype.RemoveAt(place);
        lnum.RemoveAt(place);
        return coins;
    }
}
