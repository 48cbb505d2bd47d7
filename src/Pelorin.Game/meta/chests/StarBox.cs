namespace Pelorin.Game;

// PENDING
public sealed class StarBox : Component
{
    public const int openStarCount = 20;
}
