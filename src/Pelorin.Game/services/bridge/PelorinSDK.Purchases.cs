namespace Pelorin.Game;

public sealed partial class PelorinSDK
{
    const string UnknownPrice = "$...";
    const int ShortestPriceItem = 5;

    /// <summary>Starts a purchase; a delivered one comes back through <see cref="PaySuccessCallBack"/>.</summary>
    public void Pay(string shopKey, string productId)
    {
        clog("click_pay", shopKey);
        Host?.Call("androidpay", shopKey, productId);
    }

    /// <summary>Asks the native side to look for purchases that it has not yet delivered.</summary>
    public void readPay() => Host?.Call("readPay");

    public string GetPayPrice(string productId) =>
        Host is null ? "" : Prefs.GetString(productId) is { Length: > 0 } price ? price : UnknownPrice;

    void PaySuccessCallBack(string shopKey)
    {
        clog("payok", shopKey);
        PayManager.instance.ResultPay(shopKey);
    }

    /// <param name="report">Items of a product id, '#' and a price, joined by '|'.</param>
    static void SDK_SetPrices(string report)
    {
        // Prices share the store with the player's progress, so no other key may be written.
        var products = DataShop.Instance.dDataObj.Values.Select(row => row[DataShopType.GooglePay])
            .Where(id => id != "").ToHashSet();
        foreach (string item in report.Split('|'))
            if (item.Length >= ShortestPriceItem && item.Split('#') is [var product, var price, ..]
                && products.Contains(product))
                Prefs.SetString(product, price);
    }
}
