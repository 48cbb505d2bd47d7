namespace Pelorin.Game;

/// <summary>The effect of a rocket with a bomb, which has to know the way that they were swapped.</summary>
public sealed class THVSKILL : Component
{
    public required StateMachine THVAnimator { get; init; }

    /// <param name="index">A <see cref="PairSide"/>.</param>
    public void initSetDir(int index) => THVAnimator.SetInt("dir", index);
}
