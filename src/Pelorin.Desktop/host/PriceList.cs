namespace Pelorin.Desktop;

/// <summary>The prices that the shop shows. None of them is ever charged.</summary>
static class PriceList
{
    static readonly Dictionary<string, string> ByShopKey = new()
    {
        ["Coin_1"] = "$0.99",
        ["Coin_2"] = "$4.99",
        ["Coin_3"] = "$9.99",
        ["Coin_4"] = "$19.99",
        ["Coin_5"] = "$49.99",
        ["BigPack_1"] = "$1.99",
        ["BigPack_2"] = "$6.99",
        ["BigPack_3"] = "$14.99",
        ["BigPack_4"] = "$29.99",
        [PayManager.FirstOfferKey] = "$0.99",
        [PayManager.SecondOfferKey] = "$2.99",
        [PayManager.PiggyBankKey] = "$2.99",
    };

    public static string Of(string shopKey) => ByShopKey.GetValueOrDefault(shopKey, "");

    /// <summary>Every price under its product id, as the bridge takes them.</summary>
    public static string Report() => string.Join('|', ByShopKey.Select(
        price => $"{DataShop.Instance.GetKeyAndType(price.Key, DataShopType.GooglePay)}#{price.Value}"));
}
