/*
 * Builds the leaderboard's dialog and the name popup as node trees, each registered as a template
 * under the panel path and its component's name. Each builder lays out the parts first and then
 * attaches the component that works them. Row leaves its labels blank, since PhbUI fills them
 * through PhbItem.Init.
 */
namespace Pelorin.Game;

static class LeaderboardViews
{
    const int Medals = 3, LongestName = 14;

    [Template(MyUiManager.PanelPath + nameof(PhbUI))]
    static Node Board()
    {
        var dialog = new Dialog("Ranking", width: 690, height: 1080, y: -50);
        var window = dialog.Window;
        window.Inset(0, -22, 630, 970);
        var list = window.ScrollView(0, -22, 630, 958);

        // Shares the window with the list: PhbUI.Build shows this node while the saved table is
        // empty, and the list otherwise.
        var wait = window.Child("Wait");
        wait.Radiance(0, 60, 400);
        wait.Floating("features/trophy", 0, 60, 200);
        wait.Text("Loading...", 0, -130, 40, width: 500).Localised();
        dialog.Attach(new PhbUI
        {
            phbItems = [.. Enumerable.Range(0, PhbUI.Ranks).Select(place => Row(list.Content, place))],
            playItem = Row(list.Content, PhbUI.Ranks),
            List = list,
            waitPanel = wait,
        });
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(PhbNamePanel))]
    static Node NamePopup()
    {
        var dialog = new Dialog("Your name", width: 600, height: 620);
        var window = dialog.Window;
        window.Floating("features/trophy", 0, 145, 170);
        window.Text("What shall we call you?", 0, 26, 34, width: 500).Localised();

        var field = window.Inset(0, -64, 480, 96);
        var input = field.Add(new TextInput
        {
            Label = PlainText(field, 0, width: 430, size: 44),
            Placeholder = field.Text("Your name", 0, 2, 40, width: 430, colour: Inks.Brown.Faded(0.4f)).Localised().Node,
            MaxLength = LongestName,
        });
        // Submitting the field and pressing Save both end in ClickSave, so an empty name keeps the
        // popup open either way.
        var panel = dialog.Attach(new PhbNamePanel { tMP1 = input });
        input.Submitted += panel.ClickSave;
        window.TextButton("Save", 0, -205, Tone.Green, panel.ClickSave);
        return dialog.Root;
    }

    static PhbItem Row(Node list, int place)
    {
        // Places count from 0: place 0 is centred at -67.5, and the extra row, place 50, at
        // -6817.5. Its lower edge at -6879.5 just fits the height of 6880 that PhbUI gives the
        // content when that row shows.
        var row = list.ListRow(0, -(place + 0.5f) * PhbUI.RowPitch, 600, 124);
        bool hasMedal = place < Medals;
        if (hasMedal) row.Icon("features/medal-" + (place + 1).Text(), -232, 0, 104);
        else row.Slot(-232, 3, 82);

        // PhbItem.ShowName shortens a name until it fits this width.
        var name = PlainText(row, -14, width: 316, size: 38);
        name.Align = TextAlign.Left;
        row.Text("Level", 218, 32, 24, width: 120).Localised();
        return row.Add(new PhbItem
        {
            image = row.Require<Image>(),
            numText = hasMedal
                ? row.OutlinedText("", -232, 9, 40, outline: Tone.Gold.Outline())
                : row.Text("", -232, 3, 34, width: 60, colour: Inks.Blue),
            nameText = name,
            levelText = row.Text("", 218, -12, 46, width: 124, colour: Inks.Blue),
        });
    }

    /// <summary>A label for what a player has typed, in which nothing is a tag.</summary>
    static Label PlainText(Node parent, float x, float width, float size) =>
        parent.Box("Name", x, 2, width, 0).Add(new Label { FontSize = size, Colour = Inks.Brown, ReadsTags = false });
}
