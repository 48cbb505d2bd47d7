/*
 * Builds the coin shop popup as one scrolling list, with a row for each key in
 * BuyGoldPanel_Manager.buyKey. Build chooses a row's kind by its index: Bundle adds the extra
 * rewards and then calls Goods, which draws what both kinds share and returns the price button.
 * The buttons' captions go to BuyGoldPanel_Manager in key order, and each click passes on its
 * index.
 */
namespace Pelorin.Game;

static class CoinShopView
{
    /// <summary>
    /// The first four keys of buyKey must be the bundles, as nothing but the index tells them from
    /// plain coins.
    /// </summary>
    const int Bundles = 4;
    const float RowWidth = 610, BundleHeight = 270, CoinsHeight = 136, Gap = 12;

    [Template(MyUiManager.PanelPath + nameof(BuyGoldPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Shop", width: 700, height: 1140, y: -66);
        var window = dialog.Window;
        window.Inset(0, -22, 640, 1030);
        var list = window.ScrollView(0, -22, 640, 1018).Content;

        var prices = new List<Label>();
        float depth = Gap;
        foreach (var (index, key) in BuyGoldPanel_Manager.buyKey.Index())
        {
            float height = index < Bundles ? BundleHeight : CoinsHeight;
            // Depth runs down from the list's top to the row's upper edge, so the first bundle's
            // centre lies at -(12 + 270 / 2) = -147.
            var row = list.ListRow(0, -depth - height / 2, RowWidth, height);
            var buy = index < Bundles
                ? Bundle(row, key, index + 1)
                : Goods(row, key, $"shop/coins-{(index - Bundles + 1).Text()}");
            buy.Clicked += () => BuyGoldPanel_Manager.Buy(index);
            prices.Add(buy.CaptionOf());
            depth += height + Gap;
        }

        list.Height = depth;

        // Bought coins fly to where the hidden top bar's counter is.
        var balance = dialog.Frame.Counter("icons/coin", TopBarView.CoinsX, TopBarView.BarY, TopBarView.CoinsWidth);
        window.Add(new BuyGoldPanel_Manager { text = [.. prices], Balance = balance });
        dialog.Attach(new BuyGoldPanel());
        return dialog.Root;
    }

    static Button Bundle(Node row, string key, int size)
    {
        // Goods shows the coins, so they are left out of the prizes here.
        row.Inset(0, -62, RowWidth - 36, 112).Prizes(ShopRow.Extras(key), 0, 10, size: 74, pitch: 110);
        return Goods(row.Child("Head", 0, 62), key, $"shop/pack-{size.Text()}");
    }

    /// <summary>A picture, the coins and the button with the price.</summary>
    static Button Goods(Node row, string key, string picture)
    {
        row.Icon("fx/glow", -222, 0, 150).Tinted(Inks.Gold);
        row.Icon(picture, -222, 4, 136);
        row.Icon("icons/coin", -116, 2, 52);
        row.Text(ShopRow.Coins(key).Text(), -4, 2, 48, width: 164, colour: Inks.Blue).Align = TextAlign.Left;
        return row.TextButton("", 188, 0, Tone.Green, width: 196, height: 90).Named(key);
    }
}
