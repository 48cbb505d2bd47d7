namespace Pelorin.Game;

/// <summary>What the popups show of a row of <see cref="DataShop"/>.</summary>
static class ShopRow
{
    public static string Price(string shopKey) =>
        PayManager.instance.GetPrice(DataShop.Instance.GetKeyAndType(shopKey, DataShopType.GooglePay));

    public static int Coins(string shopKey) => DataShop.Instance.GetKeyAndType_Int(shopKey, DataShopType.Reward00);

    public static (int Code, int Amount)[] Rewards(string shopKey)
    {
        var list = PayManager.instance.GetRewardList(shopKey);
        return [.. list.ltype.Zip(list.lnum)];
    }

    /// <summary>All that the row grants besides coins.</summary>
    public static (int Code, int Amount)[] Extras(string shopKey) =>
        [.. Rewards(shopKey).Where(reward => reward.Code != (int)RewardType.Reward00)];
}
