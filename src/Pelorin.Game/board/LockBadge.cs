namespace Pelorin.Game;

/// <summary>The counter on a colour lock.</summary>
public sealed class LockBadge : Component
{
    const float DigitWidth = 0.17f, BumpScale = 1.2f, BumpSeconds = 0.2f;

    public required Node Badge;
    public required Node Digits;

    public void setNumber(int number)
    {
        var text = number.Text();
        Digits.DestroyChildren();
        foreach (var (place, digit) in text.Index())
            Digits.Child(x: (place - (text.Length - 1) / 2f) * DigitWidth)
                .Add(new SpriteView { Sprite = MyResources.instance.Number09[digit - '0'] });

        Badge.SetScale(BumpScale);
        Badge.TweenScale(1, BumpSeconds);
    }
}
