namespace Pelorin.Game;

// PENDING
public sealed partial class GameManager : Component
{
    public static GameEndState gameEndState;
}
