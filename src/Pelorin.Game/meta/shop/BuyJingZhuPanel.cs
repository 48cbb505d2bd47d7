namespace Pelorin.Game;

/// <summary>The piggy bank, which wins fill with coins that can then be bought.</summary>
public sealed class BuyJingZhuPanel : MyUIBase
{
    /// <summary>The savings from which it can be opened.</summary>
    public const int OpeningCoins = 4500;

    /// <summary>The price, on the button and on its locked stand-in.</summary>
    public required Label[] text { get; init; }

    public required Label contenttext { get; init; }
    public required Label coinText { get; init; }
    public required Image Fill { get; init; }
    public required Node BuyButton { get; init; }

    /// <summary>Takes the button's place until enough is saved.</summary>
    public required Node unlockObj { get; init; }

    public required Rig anim { get; init; }

    public static void ShowSavings(Label label, Image bar)
    {
        int coins = UserData.DB_JingZhuCoinCount;
        label.Text = $"{coins.Text()}/{UserData.PiggyBankCapacity.Text()}";
        bar.Fill = (float)coins / UserData.PiggyBankCapacity;
    }

    public static void ClickBuy()
    {
        AudioManage.Bt();
        PayManager.instance.Pay(PayManager.PiggyBankKey);
    }

    public override void Show(params object[] args)
    {
        base.Show(args);
        foreach (var label in text) label.Text = ShopRow.Price(PayManager.PiggyBankKey);
        ShowSavings(coinText, Fill);

        bool isFull = UserData.DB_JingZhuCoinCount >= OpeningCoins;
        (BuyButton.Active, unlockObj.Active) = (isFull, !isFull);
        contenttext.Text = isFull
            ? Texts.Get("Piggy Bank is full. Open it to collect your earnings!")
            : Texts.Get("Save at least * coins to open your piggy bank.", OpeningCoins);
        anim.Play(isFull ? "jinzhu_appear_full" : "jinzhu_appear")
            .Queue(isFull ? "jinzhu_stand_full" : "jinzhu_stand", loop: true);
    }

    /// <summary>The purchase was delivered, and the bank emptied.</summary>
    public void Reward()
    {
        JingZhuIcon.instance.OrNull()?.PlayPar();
        LevelSceneUI.instance.OrNull()?.RefreshBox();
        Close();
    }
}
