/*
 * Prices and sells one bundle: BuySkillPanel.Show calls Init, which must come before ClickBuy
 * because it supplies the panel, count and price.
 */
namespace Pelorin.Game;

/// <summary>One bundle of the booster shop.</summary>
public sealed class BuyPropsSkillItem : Component
{
    const int SmallestBundle = 3;

    BuySkillPanel buySkillPanel = null!;
    int count;

    public required Image image { get; init; }

    /// <summary>The price.</summary>
    public required Label texts { get; init; }

    public required Label countText { get; init; }

    /// <summary>The price in coins.</summary>
    public int neetCoin { get; private set; }

    public void Init(BuySkillPanel panel, int index, RewardType booster)
    {
        // The index counts from zero, so bundles 0, 1 and 2 hold 3, 6 and 9.
        Log.Info("(int)rewardType" + ((int)booster).Text());
        (buySkillPanel, count) = (panel, SmallestBundle * (index + 1));
        // The booster's name picks the row and the index steps on from column _1, so the columns
        // must follow bundle order.
        neetCoin = DataPropsCoin.Instance.GetKeyAndType_Int(booster.ToString(), DataPropsCoinType._1 + index);
        texts.Text = neetCoin.Text();
        countText.Text = "+" + count.Text();
        image.Sprite = MyResources.instance.GetRewardSprite((int)booster);
    }

    public void ClickBuy()
    {
        AudioManage.Bt();
        // A refused payment grants nothing and leaves the shop open.
        if (!Purse.Pay(neetCoin)) return;
        buySkillPanel.Buy(count);
        buySkillPanel.Close();
    }
}
