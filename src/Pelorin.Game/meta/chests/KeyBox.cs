namespace Pelorin.Game;

// PENDING
public sealed class KeyBox : Component
{
    public const int openKeyCount = 10;
}
