namespace Pelorin.Game;

// PENDING
public sealed partial class GameUI
{
    /// <summary>The videos for extra moves that were asked for in this level.</summary>
    public static int lookads;

    /// <summary>How often the level was lost on a dead board, and how often for want of moves or time.</summary>
    public static readonly Dictionary<int, int> level_LoseCount = [], level_Lose5Count = [];

    /// <summary>The level was lost or given up, and can no longer be won.</summary>
    public bool IsLost { get; private set; }

    public void Lose() => LoseData();

    public void ReStart() => LoseData();

    void LoseData() => IsLost = true;
}
