namespace Pelorin.Game;

// PENDING
public sealed class DataManager
{
    public const int iLevelMax = 200;
}
