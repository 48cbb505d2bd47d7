/*
 * Builds the popup that LoseBuyStepPanel drives, as the template under that panel's name. Two
 * button groups lie in the same place, one with a video button and one with a refusal, and the
 * panel's Show turns on exactly one. Each group has its own price button, so both labels go to the
 * panel, which writes the same price into them.
 */
namespace Pelorin.Game;

static class ExtraMovesView
{
    const float ButtonWidth = 480;

    [Template(MyUiManager.PanelPath + nameof(LoseBuyStepPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Out of moves!", width: 640, height: 820, y: -30);
        var window = dialog.Window;
        Gifts(window.Child("Gifts", y: 195));
        // The text spells out the five moves while the picture in Gifts reads ExtraMoves, so the
        // two must be changed together.
        window.Paragraph("Play on with five more moves and a flying fish!", 0, -5, 540, 110).Localised();

        Node withVideo = window.Child("WithVideo"), withoutVideo = window.Child("WithoutVideo");
        var (buy, price) = PriceButton(withVideo);
        var (buyAlone, priceAlone) = PriceButton(withoutVideo);
        // The panel must exist before the buttons are wired, because their handlers are its
        // methods.
        var panel = new LoseBuyStepPanel
        {
            bt1 = withVideo,
            bt2 = withoutVideo,
            coinTexts = [price, priceAlone],
            MycoinTexts = dialog.Frame.Counter("icons/coin", 10, -486, 240, 60),
        };
        buy.Clicked += panel.ClickBuyStep;
        buyAlone.Clicked += panel.ClickBuyStep;
        withVideo.TextButton("Free", 0, -290, Tone.Purple, panel.ClickLookStepAds, ButtonWidth, 104, "icons/video");
        withoutVideo.TextButton("Give up", 0, -290, Tone.Red, panel.ClickClose, width: 320, height: 92);
        // Closing is handed to ClickClose rather than Close, since turning the offer down also has
        // to lose the level.
        return dialog.Attach(panel, panel.ClickClose).Node;
    }

    static void Gifts(Node stand)
    {
        PopupParts.Halo(stand, 0, 0);
        var moves = stand.Icon("popups/extra-moves", -78, 0, 250).Node;
        moves.OutlinedText("+" + LoseBuyStepPanel.ExtraMoves.Text(), -3, 2, 92);
        moves.Add(new ClipPlayer("bob"));
        stand.Icon("board/flying-fish-large", 140, -14, 180).Node.Add(new ClipPlayer("bob"));
    }

    static (Button Button, Label Price) PriceButton(Node group)
    {
        var button = group.TextButton("Play on", 0, -155, Tone.Green, width: ButtonWidth, height: 116).Pulsing();
        // Moves the caption left and narrows it to leave room for the coin and the price, whose
        // text stays empty until Show.
        var caption = button.CaptionOf().Node;
        (caption.X, caption.Width) = (-98, 226);
        button.Node.Icon("icons/coin", 58, 5, 66);
        return (button, button.Node.OutlinedText("", 152, 6, 50, width: 118, outline: Tone.Green.Outline()));
    }
}
