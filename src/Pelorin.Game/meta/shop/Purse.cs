namespace Pelorin.Game;

/// <summary>Paying with coins.</summary>
public static class Purse
{
    /// <summary>
    /// Takes a price from the player's coins. If they are too few, opens the coin shop and answers false.
    /// </summary>
    public static bool Pay(int price)
    {
        var canPay = UserData.DB_Coin >= price;
        if (canPay) UserData.DB_Coin -= price;
        else MyUiManager.action.OpenUI<BuyGoldPanel>();
        return canPay;
    }
}
