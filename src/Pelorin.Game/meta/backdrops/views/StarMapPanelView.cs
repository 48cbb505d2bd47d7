/*
 * Builds the star task popup with the views of its different states side by side in one window:
 * three task cards, a chest, the next place's picture and a closing notice. The nodes are handed
 * to a StarMapPanel, and the buttons are wired last because they call methods of that panel.
 */
namespace Pelorin.Game;

static class StarMapPanelView
{
    /// <summary>
    /// The Landing node reuses FirstCardY and PictureX, which puts it over the first card's
    /// picture; changing either constant moves both.
    /// </summary>
    const float FirstCardY = 110, CardSpacing = 190, PictureX = -160;

    [Template(MyUiManager.PanelPath + nameof(StarMapPanel))]
    static Node Build()
    {
        var dialog = new Dialog("", width: 660, height: 860, y: -20);
        var window = dialog.Window;
        var bar = window.Bar(-95, 290, 370, 50);
        var stars = window.Counter("icons/star", 205, 290, 160);
        starMap1obj[] cards = [Card(window, 0), Card(window, 1), Card(window, 2)];
        var chest = window.Child("Chest");
        chest.Icon("fx/rays", 0, 10, 480).Tinted(Inks.Gold);
        chest.Chest(ChestRig.Key, 0, 10).Scaled(0.85f).Node.Add(new ClipPlayer("bob"));
        var next = window.Icon(null, 0, 20, 560);

        var panel = dialog.Attach(new StarMapPanel
        {
            PlaceName = dialog.Title,
            lineImage = bar,
            Linetext = window.OutlinedText("", -95, 290, 32),
            nowstar = stars,
            starMap1objList = cards,
            openbox = chest,
            UnMapObj = next,
            witeupdateobj = Notice(window),
            Tostart = window.Child("Landing", PictureX, FirstCardY),
            flystart = window.Child("Stars", 142, 290),
        });
        // The name must match the one set in Card. The plate and the whole card lead to the same
        // Click.
        cards[0].Node.Find("Cost")!.Pressable(panel.Click).Pulsing();
        cards[0].Node.Add(new Button(panel.Click));
        chest.TextButton("Open the chest", 0, -300, Tone.Green, panel.OpenBox, width: 440).Pulsing();
        next.Node.TextButton("Next place", 0, -320, Tone.Green, panel.ClickUnMap, width: 440).Pulsing();
        return dialog.Root;
    }

    /// <summary>Only the first card can be bought; the others show what is to come.</summary>
    static starMap1obj Card(Node window, int row)
    {
        bool isNext = row == 0;
        var tone = isNext ? Tone.Green : Tone.Grey;
        // Rows step down from the first: y is 110, -80 and -270.
        var card = window.ListRow(0, FirstCardY - row * CardSpacing, 570, 176, highlighted: isNext);
        var picture = card.Icon(null, PictureX, 0, 160);
        var plate = card.Plate(tone, 140, 0, 220, 100).Named("Cost").Node;
        plate.Icon("icons/star", -48, 5, 66);
        if (!isNext) card.Icon("icons/lock", -25, 0, 56);
        var cost = plate.OutlinedText("", 34, 5, 48, width: 90, tone.Outline());
        // Picture and cost are still empty here; initindex fills them, or hides the card when its
        // index is past the backdrop's last task.
        return card.Add(new starMap1obj { imgicon = picture, starCount = cost });
    }

    static Node Notice(Node window)
    {
        var notice = window.Child("Notice");
        // The picture is tied to the last entry of Place.All by its path, so it does not follow a
        // change to that list.
        notice.Icon("palace/postcard", 0, 20, 560);
        notice.Paragraph("Every place is complete. What a beautiful sea!", 0, -260, 540, 170, size: 40).Localised();
        return notice;
    }
}
