namespace Pelorin.Game;

/// <summary>The goods of the coin shop, and the balance that it shows in place of the top bar.</summary>
public sealed class BuyGoldPanel_Manager : Component
{
    int shownCoins = -1;

    public static IReadOnlyList<string> buyKey { get; } =
        ["BigPack_1", "BigPack_2", "BigPack_3", "BigPack_4", "Coin_1", "Coin_2", "Coin_3", "Coin_4", "Coin_5"];

    /// <summary>The price of each of <see cref="buyKey"/>.</summary>
    public required Label[] text { get; init; }

    public required Label Balance { get; init; }

    public static void Buy(int index)
    {
        AudioManage.Bt();
        PayManager.instance.Pay(buyKey[index]);
    }

    protected override void OnEnable()
    {
        foreach (var (label, key) in text.Zip(buyKey)) label.Text = ShopRow.Price(key);
    }

    protected override void Update()
    {
        if (shownCoins != UserData.DB_Coin) Balance.Text = (shownCoins = UserData.DB_Coin).Text();
    }
}
