/*
 * Builds the map icons and the popups of the two timed offers. First and Second differ only in
 * panel, title and picture; Build does the rest, and the panel's ShopKey picks the shop row whose
 * coins and extras it shows. HotGiftPane fills in the price and the time when it is shown.
 */
namespace Pelorin.Game;

static class OfferViews
{
    /// <summary>The icons of both offers in one place, since only one runs at a time.</summary>
    public static void Icons(Node place)
    {
        foreach (int offer in (int[])[1, 2])
        {
            // HotIcon.OnEnable hides the face of an offer that is not running, so both can stand
            // in the same place.
            var face = place.MapBubble(nameof(HotIcon), Picture(offer));
            face.Clicked += place.Add(new HotIcon { hotType = offer, Face = face.Node, text = face.Node.Tag() }).Click;
        }
    }

    [Template(MyUiManager.PanelPath + nameof(HotGift1Pane))]
    static Node First() => Build(new HotGift1Pane(), "Pearl Offer", Picture(1));

    [Template(MyUiManager.PanelPath + nameof(HotGift2Pane))]
    static Node Second() => Build(new HotGift2Pane(), "Captain's Offer", Picture(2));

    static string Picture(int offer) => "shop/offer-" + offer.Text();

    static Node Build(HotGiftPane panel, string title, string picture)
    {
        var dialog = new Dialog(title, width: 660, height: 960, y: -30);
        var window = dialog.Window;
        window.Radiance(0, 235, 470);
        window.Floating(picture, 0, 240, 330);
        window.Icon("icons/coin", -104, 30, 84);
        window.OutlinedText(ShopRow.Coins(panel.ShopKey).Text(), 44, 30, 72, width: 200);
        window.Inset(0, -112, 570, 164).Prizes(ShopRow.Extras(panel.ShopKey), 0, 14, size: 104, pitch: 136);

        // HotGiftPane.Show writes to both labels, so they must be set before the popup is shown.
        panel.timetext = window.Counter("icons/clock", 8, -250, 250);
        panel.moneytext = window.TextButton("", 0, -368, Tone.Green, panel.Click).Named("Buy").Pulsing().CaptionOf();
        dialog.Attach(panel);
        return dialog.Root;
    }
}
