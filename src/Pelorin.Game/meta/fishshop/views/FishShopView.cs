/*
 * Builds the fish shop's page: a list with a card for each species, a home button, the coin
 * balance and the guide over the first buy button. Each card's FishBuyItem handles its own state
 * and presses, while BuyFishPanel refreshes them together.
 */
namespace Pelorin.Game;

static class FishShopView
{
    const float RowHeight = 216, ButtonX = 205, ButtonWidth = 220, ButtonHeight = 92;

    public static BuyFishPanel Build(Node page)
    {
        var list = page.PageList("Fish shop", FishSpecies.All.Count * RowHeight + 30);
        FishBuyItem[] rows = [.. Enumerable.Range(0, FishSpecies.All.Count).Select(species => Row(list, species))];
        page.IconButton("icons/home", -315, SidePage.HeaderY, Tone.Blue, BuyFishPanel.closemap, size: 80);
        // The guide belongs to the list, not to the card, so the button's offset of -34 is added
        // to the first card's own position.
        var guide = list.Box("Guide", ButtonX, rows[0].Node.Y - 34, ButtonWidth, ButtonHeight);
        guide.Picture("guide/hand", 62, -4).Scaled(0.7f).Node.Add(new ClipPlayer("bob"));
        var shop = page.Add(new BuyFishPanel
        {
            yuBuyItems = rows,
            mask2 = guide,
            fishCountText = page.Counter("icons/fish-coin", 282, SidePage.HeaderY, 166),
        });
        // The guide takes the press in place of the button beneath; CLickMask2 passes it on to the
        // first row.
        guide.Add(new Button(shop.CLickMask2));
        return shop;
    }

    static FishBuyItem Row(Node list, int species)
    {
        // Cards hang down from the list's top: the first is centred at -0.5 * 216 - 6 = -114, the
        // second at -330.
        var card = list.SmallCard(0, -(species + 0.5f) * RowHeight - 6, 690, 198);
        card.Image("map/pool", -212, 0, 232, 166);
        card.Text(FishSpecies.All[species].Name, 116, 50, 40, width: 390).Localised();
        card.Icon("icons/fish-coin", -54, -30, 56);
        // Shares the buy button's place. FishBuyItem.Init shows one or the other, and reaches this
        // one as the level label's parent.
        var locked = card.Inset(ButtonX, -30, ButtonWidth, 76);
        locked.Icon("icons/lock", -76, 0, 52);
        var buy = card.TextButton("Buy", ButtonX, -34, Tone.Green, width: ButtonWidth, height: ButtonHeight);
        var row = card.Add(new FishBuyItem(species)
        {
            image = card.Box("Portrait", -212, 0, 200, 156).Add(new Image { KeepsAspect = true }),
            yuCoinText = card.Text("", 32, -30, 36, width: 108, Inks.Blue),
            lvText = locked.Text("", 26, 0, 28, width: 148),
            bt = buy.Node,
        });
        buy.Clicked += row.Click;
        return row;
    }
}
