namespace Pelorin.Game;

/// <summary>The loading overlay.</summary>
public sealed class LoadingObj : Component
{
    public const float FadeSeconds = 0.2f;

    /// <summary>The overlay of the running scene switch; null between switches.</summary>
    public static LoadingObj? instance { get => field.OrNull(); private set; }

    /// <summary>The pictures, of which each switch shows one.</summary>
    public required Sprite[] sprites_Img { get; init; }

    public required Image image { get; init; }
    public required Image fillImg { get; init; }
    public required Label fillText { get; init; }
    public required Node canvasGroup { get; init; }

    /// <summary>The percentage shown.</summary>
    public int currentValue
    {
        get;
        private set => fillText.Text = (field = value).Text() + "%";
    }

    public void Init()
    {
        instance = this;
        image.Sprite = Dice.Pick(sprites_Img);
        currentValue = 0;
        fillImg.Fill = 0;
    }

    public void FillAnim(float value, float seconds)
    {
        fillImg.TweenFill(value, seconds);
        Node.TweenCount(currentValue, (int)(value * 100), seconds, percent => currentValue = percent);
    }

    public void ShowHide(float alpha) => canvasGroup.TweenOpacity(alpha, FadeSeconds);
}
