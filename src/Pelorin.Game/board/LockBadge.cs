namespace Pelorin.Game;

/// <summary>The counter on a colour lock.</summary>
public sealed class LockBadge : Component
{
    const float BumpScale = 1.2f, BumpSeconds = 0.2f;

    public required Node Badge;
    public required DigitCounter Counter;

    /// <summary>Shows a count of one or more; at none the badge keeps what it shows.</summary>
    public void setNumber(int number)
    {
        if (number <= 0) return;
        Counter.Show(number);
        Badge.SetScale(BumpScale);
        Badge.TweenScale(1, BumpSeconds);
    }
}
