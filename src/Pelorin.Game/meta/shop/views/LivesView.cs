/*
 * Lays out the lives popup: a heart with the count, the wait for the next life, and two offer
 * cards side by side. BuyLovePanelUI opens and closes it and hides the video card when there is no
 * ad, while BuyLovePanel refreshes the labels and buttons every second.
 */
namespace Pelorin.Game;

static class LivesView
{
    /// <summary>
    /// BuyLovePanelUI.Show puts the coin card at minus the video card's X, so the two must mirror
    /// each other, at -142 and 142.
    /// </summary>
    const float OfferX = 142, OfferY = -215;

    [Template(MyUiManager.PanelPath + nameof(BuyLovePanelUI))]
    static Node Build()
    {
        var dialog = new Dialog("Lives", width: 640, height: 780);
        var window = dialog.Window;
        window.Radiance(0, 205, 340);
        var heart = window.Icon("icons/heart", 0, 205, 220).Node;
        heart.Add(new ClipPlayer("bob"));
        window.Text("Next life", 0, 72, 32, width: 480).Localised();

        var coins = Offer(window, -OfferX, "+" + BuyLovePanel.LivesPerPurchase.Text());
        var buy = coins.TextButton("", 0, -62, Tone.Green, width: 236, height: 96, icon: "icons/coin").Named("Buy");
        buy.CaptionOf().Text = BuyLovePanel.Price.Text();
        var video = Offer(window, OfferX, Texts.Get("Full"));
        var watch = video.TextButton("Free", 0, -62, Tone.Purple, BuyLovePanel.ClickBuyLive3, 236, 96, "icons/video");

        var content = window.Add(new BuyLovePanel
        {
            panelUI = dialog.Attach(new BuyLovePanelUI { adsbtb = video, CoinButton = coins }),
            bts = [buy.Node, watch.Node],
            timeText = window.Counter("icons/clock", 8, 6, 250, 60),
            LivesText = heart.OutlinedText("", 0, 6, 84, width: 130, outline: Tone.Red.Outline()),
        });
        // This handler needs the finished panel, which itself needs the button, so it is added
        // last; the video's handler is static.
        buy.Clicked += content.ClickBuyLive1;
        return dialog.Root;
    }

    static Node Offer(Node window, float x, string amount)
    {
        var offer = window.Inset(x, OfferY, 268, 256);
        offer.Icon("icons/heart", -62, 56, 100);
        offer.Text(amount, 52, 56, 50, width: 124, colour: Inks.Red);
        return offer;
    }
}
