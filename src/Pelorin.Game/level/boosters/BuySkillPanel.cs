namespace Pelorin.Game;

/// <summary>Sells one kind of booster for coins, in bundles.</summary>
public sealed class BuySkillPanel : MyUIBase
{
    /// <summary>The popup, while it is open.</summary>
    public static BuySkillPanel? instance;

    /// <summary>What is on sale.</summary>
    public RewardType rewardType { get; private set; }

    public required BoosterCaption Caption { get; init; }
    public required BuyPropsSkillItem[] buyPropsSkillItems { get; init; }

    /// <param name="args">The <see cref="RewardType"/> to sell.</param>
    public override void Show(params object[] args)
    {
        instance = this;
        rewardType = (RewardType)args[0];
        Log.Info($"objs[0]={rewardType}");
        base.Show(args);
        Caption.Show(rewardType);
        foreach (var (index, bundle) in buyPropsSkillItems.Index()) bundle.Init(this, index, rewardType);
        ResetUI();
    }

    /// <summary>The coin shop takes the top bar with it when it goes.</summary>
    public override void ResetUI()
    {
        if (AwaitsAnswer) TopUIPanel.instance.OrNull()?.ShowTop_H();
    }

    /// <summary>Grants a bundle that has been paid for.</summary>
    public void Buy(int count)
    {
        AudioManage.Bt();
        var bundle = new RewardControl();
        bundle.Add((int)rewardType, count);
        PayManager.instance.Reward(bundle, anim: false);
    }

    public override void Close()
    {
        instance = null;
        base.Close();
        TopUIPanel.instance.OrNull()?.StepBack();
        GameUI.instance.OrNull()?.RefreshPropsSkill();
    }
}
