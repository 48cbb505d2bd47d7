/*
 * Fills one picture and two labels for a booster, passing the English name and purpose chosen here
 * through Texts.Get.
 */
namespace Pelorin.Game;

/// <summary>A booster's picture, its name and what it does.</summary>
public sealed class BoosterCaption(Image image, Label titletext, Label text)
{
    public void Show(RewardType booster)
    {
        // Every reward type outside these six falls to the shuffle's texts, so a new booster needs
        // its own arm.
        var (name, purpose) = booster switch
        {
            RewardType.Reward01 => ("Hammer", "Remove any obstacle!"),
            RewardType.Reward02 => ("Anchor", "Clear a column of obstacles!"),
            RewardType.Reward03 => ("Torpedo", "Clear a row of obstacles!"),
            RewardType.Reward04 => ("Sea mine", "Start with a sea mine!"),
            RewardType.Reward05 => ("Rocket", "Start with a rocket!"),
            RewardType.Reward06 => ("Rainbow pearl", "Start with a rainbow pearl!"),
            _ => ("Shuffle", "Mix up all the pieces!"),
        };
        image.Sprite = MyResources.instance.GetRewardSprite((int)booster);
        (titletext.Text, text.Text) = (Texts.Get(name), Texts.Get(purpose));
    }
}
