/*
 * Builds the piggy bank's map icon and its popup, which a click on the icon opens. Each has a bar
 * of savings, whose fill and label go to JingZhuIcon and to BuyJingZhuPanel.
 */
namespace Pelorin.Game;

static class PiggyBankViews
{
    const float ButtonY = -320;

    public static void Icon(Node root)
    {
        var face = root.MapBubble(nameof(JingZhuIcon), "shop/piggy");
        face.Clicked += JingZhuIcon.Click;
        var (fill, savings) = face.Node.TagBar();
        // The particles hang on the root, not on the face, and JingZhuIcon keeps them off until
        // PlayPar.
        root.Add(new JingZhuIcon
        {
            Face = face.Node,
            text = savings,
            Fill = fill,
            par = root.Particles(PopupParts.Sparkles).Scaled(0.6f),
        });
    }

    [Template(MyUiManager.PanelPath + nameof(BuyJingZhuPanel))]
    static Node Panel()
    {
        var dialog = new Dialog("Piggy Bank", width: 640, height: 860, y: -20);
        var window = dialog.Window;
        var fill = window.Bar(16, -52, 460, 52);
        var bar = fill.Node.Parent!;
        bar.Icon("icons/coin", -bar.Width / 2, 0, 84);
        // X counts from the middle of the bar, hence the - 0.5: an opening at three quarters of
        // the capacity would stand a quarter of the width to the right. The cast keeps the
        // fraction from being lost to whole-number division.
        float openingX = ((float)BuyJingZhuPanel.OpeningCoins / UserData.PiggyBankCapacity - 0.5f) * fill.Node.Width;
        bar.Flat(Inks.Gold, openingX, 0, 5, fill.Node.Height);

        // Both buttons stand in the same spot, so the panel must show one at a time. It takes
        // their captions with this one's first.
        var buy = window.TextButton("", 0, ButtonY, Tone.Green, BuyJingZhuPanel.ClickBuy).Named("Buy").Pulsing();
        var locked = window.TextButton("", 0, ButtonY, Tone.Grey, AudioManage.Bt, icon: "icons/lock").Named("Locked");
        dialog.Attach(new BuyJingZhuPanel
        {
            anim = AnimSpine.AddToGameObject(window.Child("Pig", 0, 180), "jinzhu"),
            text = [buy.CaptionOf(), locked.CaptionOf()],
            contenttext = window.Paragraph("", 0, -172, 540, 130),
            coinText = bar.OutlinedText("", 0, 0, 32),
            Fill = fill,
            BuyButton = buy.Node,
            unlockObj = locked.Node,
        });
        return dialog.Root;
    }
}
