/*
 * Starts purchases through the bridge and grants those that come back to ResultPay. The piggy bank
 * pays out its saved coins, while other keys pay what their shop row lists; the two offers are
 * ended before they pay.
 */
namespace Pelorin.Game;

public sealed partial class PayManager
{
    public const string FirstOfferKey = "HotSale1";
    public const string SecondOfferKey = "HotSale2";
    public const string PiggyBankKey = "JingZhu";

    public void Pay(string shopKey)
    {
        Bridge.Pay(shopKey, DataShop.Instance.GetKeyAndType(shopKey, DataShopType.GooglePay));
        Bridge.googleeventone("googleeventclickbuyfish");
    }

    /// <param name="payKey">A shop row's product id.</param>
    public string GetPrice(string payKey) => Bridge.GetPayPrice(payKey);

    /// <summary>Grants a purchase that the native side has delivered.</summary>
    public void ResultPay(string shopKey)
    {
        UserData.DB_ZynPayIsSuccess = true;
        if (shopKey == PiggyBankKey)
        {
            BreakPiggyBank();
            return;
        }

        if (shopKey is FirstOfferKey or SecondOfferKey)
            EndOffer(shopKey == FirstOfferKey ? "HotGift1Pane" : "HotGift2Pane");
        SendReward_ShopKey(shopKey, anim: true);
    }

    static void EndOffer(string panelName)
    {
        // Runs before the panel check, so the offer is cleared even when its panel is not open.
        UserData.ClearHot();
        if (MyUiManager.action.GetUI(panelName) is not { } panel) return;
        panel.Close();
        LevelSceneUI.instance.OrNull()?.RefreshBox();
    }

    void BreakPiggyBank()
    {
        var coins = new RewardControl();
        // The count must be read before the next line zeroes it, or the list would carry 0 coins.
        coins.Add((int)RewardType.Reward00, UserData.DB_JingZhuCoinCount);
        UserData.DB_JingZhuCoinCount = 0;
        Reward(coins, anim: true);
        MyUiManager.action.GetUI<BuyJingZhuPanel>()?.Reward();
    }
}
