namespace Pelorin.Game;

// The icons of a sign-in's rewards, which fly into the play button.
public sealed partial class LevelSceneUI
{
    const float FlyInSeconds = 0.8f, FlyInInterval = 0.6f, FlyInIconSize = 190;

    /// <summary>Where the icons appear.</summary>
    public required Node propObj { get; init; }

    /// <summary>The play button.</summary>
    public required Node levelBtAnim { get; init; }

    /// <summary>Boosters and lives fly one by one; any other reward is a single icon.</summary>
    public void FlySkillReward(int rewardType, int count)
    {
        bool oneByOne = (RewardType)rewardType is >= RewardType.Reward01 and <= RewardType.Reward09;
        Run(IEFlySkillReward(rewardType, oneByOne ? count : 1));
    }

    IEnumerator<Wait> IEFlySkillReward(int rewardType, int icons)
    {
        for (int i = 0; i < icons; i++)
        {
            AudioManage.Play2DME("ui_sign7");
            FlyProp(rewardType);
            yield return Wait.Seconds(FlyInInterval);
        }
    }

    void FlyProp(int rewardType)
    {
        var flight = propObj.Child("Reward");
        flight.Icon("fx/glow", 0, 0, 2 * FlyInIconSize);
        flight.Icon(null, 0, 0, FlyInIconSize).Sprite = MyResources.instance.GetRewardSprite(rewardType);
        flight.TweenWorldPosition(levelBtAnim.WorldPosition, FlyInSeconds).Eased(Ease.InBack);
        flight.TweenScale(0, FlyInSeconds).Eased(Ease.InExpo).OnComplete(() => flight.Destroy());
    }
}
