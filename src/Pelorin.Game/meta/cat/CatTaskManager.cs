namespace Pelorin.Game;

// PENDING
public sealed class CatTaskManager
{
    public static CatTaskManager instance { get; } = new();

    public void GetStar(int stars) { }

    public void WinLevel() { }

    public void UseProp() { }
}
