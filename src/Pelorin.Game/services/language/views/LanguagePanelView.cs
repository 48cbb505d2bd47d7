/*
 * Builds the chooser's dialog and the row that LanguagePanel spawns for each language when it
 * opens. A press goes from the row's button through its LanguageItem to the panel.
 */
namespace Pelorin.Game;

static class LanguagePanelView
{
    [Template(MyUiManager.PanelPath + nameof(LanguagePanel))]
    static Node Build()
    {
        var dialog = new Dialog("Language", width: 620, height: 960);
        var window = dialog.Window;
        window.Inset(0, 40, 540, 690);
        var list = window.ScrollView(0, 40, 540, 674);

        var save = window.TextButton("Save", 0, -385, Tone.Green);
        // A grey copy laid over the button, which the panel shows while the selection is the
        // current language.
        var unchanged = save.Node.Child("Unchanged");
        unchanged.Plate(Tone.Grey, 0, 0, save.Node.Width, save.Node.Height);
        unchanged.Caption("Save", Tone.Grey, save.Node.Size);

        var panel =
            dialog.Attach(new LanguagePanel { languageItem = Row, contenc = list.Content, noSaveObj = unchanged });
        save.Clicked += panel.SaveClick;
        return dialog.Root;
    }

    static Node Row()
    {
        // 12 less than LanguagePanel.RowHeight (118 - 106), which leaves a gap between rows.
        var row = new Node("LanguageItem") { Size = new(504, 106) };
        row.ListRow(0, 0, row.Width, row.Height);
        // The tick is its child, so one switch of Active shows or hides both.
        var mark = row.ListRow(0, 0, row.Width, row.Height, highlighted: true);
        mark.Icon("icons/tick", 196, 3, 64);

        var item = row.Add(new LanguageItem { text = row.Text("", -20, 3, 40, width: 340), game = mark });
        row.Add(new Button(item.Click));
        return row;
    }
}
