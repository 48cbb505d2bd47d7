namespace Pelorin.Game;

/// <summary>A reward that has come out of a chest.</summary>
public sealed class ChestItem : Component
{
    public required Image Img { get; init; }
    public required Label title { get; init; }
    public required Label Text { get; init; }

    /// <summary>The clock on a timed booster.</summary>
    public required Node timeimg { get; init; }

    /// <summary>The burst when the reward has settled.</summary>
    public required Node par2 { get; init; }

    public void Show(ChestPrize prize)
    {
        Img.Sprite = MyResources.instance.GetRewardSprite(prize.Code);
        title.Text = Texts.Get(prize.Title);
        Text.Text = RewardAmount.Text(prize.Code, prize.Amount);
        timeimg.Active = RewardAmount.IsTimedBooster(prize.Code);
    }

    public void Sparkle() => par2.Active = true;
}
