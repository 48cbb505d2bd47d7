namespace Pelorin.Game;

/// <summary>How the last level ended.</summary>
public enum GameEndState
{
    No,
    Win,
    Lose,
    Restart,
    Exit,
}

/// <summary>What the last won level has still to pay out.</summary>
public struct GameEndData
{
    public int coin;
    public int fish;
    public int star;
    public int key;

    /// <summary>Coins for the piggy bank.</summary>
    public int jingzhuCoin;
}
