/*
 * Builds the dialogs for buying boosters, confirming a shuffle and introducing a new booster. Each
 * template's key is the panel path plus the class name of its panel, so renaming a panel class
 * changes its key as well. The builders lay out nodes and wire buttons, while texts and pictures
 * that depend on the booster stay empty for the panel's caption to fill.
 */
namespace Pelorin.Game;

static class BoosterPanelViews
{
    const int Bundles = 3;

    [Template(MyUiManager.PanelPath + nameof(BuySkillPanel))]
    static Node Shop()
    {
        // The title is empty because the caption below takes it over and writes the booster's name
        // there.
        var dialog = new Dialog("", width: 640, height: 900, y: -20);
        var window = dialog.Window;
        return dialog.Attach(new BuySkillPanel
        {
            Caption = new(PopupParts.Prize(window, null, 262, 180), dialog.Title,
                window.Paragraph("", 0, 105, 540, 90, 34)),
            buyPropsSkillItems = [.. Enumerable.Range(0, Bundles).Select(i => Bundle(window, i))],
        }).Node;
    }

    [Template(MyUiManager.PanelPath + nameof(Skill4Panel))]
    static Node Shuffle()
    {
        var dialog = new Dialog("Shuffle", width: 600, height: 640);
        PopupParts.Prize(dialog.Window, "icons/shuffle", 105);
        dialog.Window.Paragraph("Mix up all the pieces!", 0, -75, 500, 100).Localised();
        var panel = dialog.Attach(new Skill4Panel());
        // The panel is attached first, as the button calls its method.
        dialog.Window.TextButton("Use", 0, -205, Tone.Green, panel.ClickOKUseSKill).Pulsing();
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(UnlockPanel))]
    static Node Unlock()
    {
        var dialog = new Dialog("New booster!", width: 620, height: 760);
        var window = dialog.Window;
        dialog.Frame.Rig("hud/sunburst", y: 120).Node.SendToBack();
        var image = PopupParts.Prize(window, null, 160, 220);
        // Reads the same constant that UnlockPanel.Show adds to the stock, so the figure shown
        // matches the gift.
        window.OutlinedText("+" + UnlockPanel.Gift.Text(), 135, 80, 76);
        var panel = dialog.Attach(new UnlockPanel
        {
            Caption = new(image, window.Text("", 0, -30, 54, width: 520, colour: Inks.Blue),
                window.Paragraph("", 0, -120, 520, 100)),
        });
        window.TextButton("Collect", 0, -260, Tone.Green, panel.Close).Pulsing();
        return dialog.Root;
    }

    static BuyPropsSkillItem Bundle(Node window, int index)
    {
        // Rows lie at -20, -166 and -312; a step of 146 with a height of 132 leaves a gap of 14.
        var row = window.ListRow(0, -20 - index * 146, 550, 132);
        var buy = row.TextButton("", 136, 0, Tone.Green, width: 244, height: 96, icon: "icons/coin")
            .Named("Bundle" + index.Text());
        var bundle = row.Add(new BuyPropsSkillItem
        {
            image = row.Icon(null, -200, 0, 100),
            countText = row.Text("", -74, 0, 60, colour: Inks.Blue),
            texts = buy.CaptionOf(),
        });
        buy.Clicked += bundle.ClickBuy;
        return bundle;
    }
}
