/*
 * Builds the win streak's three views: the widget on the start popup, the help dialog that its
 * question mark opens, and the courier that StartBonuses sends over the board. All three draw
 * their gifts from one list, whose order is the order in which crowns add them.
 * StartBonuses.CrownGifts holds the matching pieces separately, so a change to one list needs the
 * same change in the other.
 */
namespace Pelorin.Game;

/// <summary>The win streak: its widget, its explanation, and the courier who brings its gifts.</summary>
static class CrownViews
{
    const float BarX = 86, BarLength = 300;

    /// <summary>What the first, the second and the third crown add.</summary>
    static readonly string[] Gifts = ["board/torpedo-large", "board/mine-large", "board/pearl-large"];

    public static VictoryGift Widget(Node parent, float y)
    {
        var root = parent.Inset(0, y, 560, 228);
        root.Text("Win streak", BarX - 24, 76, 34, width: 270).Localised();
        var fill = root.Bar(BarX - 14, -66, BarLength + 10, 44);
        // Puts each gift where the fill stops for its number of crowns. The first is at 56 + (0.36
        // - 0.5) * 300 = 14, the second at 105.5 and the third at 206.
        foreach (var (i, gift) in Gifts.Index())
            root.Icon(gift, BarX - 30 + (VictoryGift.FillFor(i + 1) - 0.5f) * BarLength, 0, 76);
        // There is one more picture than MostCrowns, because VictoryGift uses the crown count
        // itself as the index, and 0 has a picture too.
        var widget = root.Add(new VictoryGift
        {
            iconlist = [.. Enumerable.Range(0, VictoryGift.MostCrowns + 1)
                .Select(crowns => Crown(root, crowns, -180, 0, 176))],
            Line = fill,
            linetext = root.OutlinedText("", BarX - 14, -66, 28),
        });
        foreach (var icon in widget.iconlist) icon.Add(new ClipPlayer("bob"));
        var help = root.Plate(Tone.Blue, 244, 80, 56, 56).Named("Help").Node;
        help.OutlinedText("?", 0, 3, 36);
        help.Pressable(widget.ClickHelp);
        return widget;
    }

    [Template(MyUiManager.PanelPath + nameof(VictoryGiftPanel))]
    static Node Help()
    {
        var dialog = new Dialog("Win streak", width: 640, height: 900);
        var window = dialog.Window;
        window.Paragraph("Win levels in a row to start with gifts. Lose one and the crowns are gone!",
            0, 305, 540, 140, size: 32).Localised();
        // Row n shows the first n gifts, since a longer streak keeps the earlier ones. The rows
        // lie at 153, 1 and -151.
        for (var crowns = 1; crowns <= VictoryGift.MostCrowns; crowns++)
        {
            var row = window.ListRow(0, 305 - crowns * 152, 550, 138);
            Crown(row, crowns, -196, 2, 120).Badge(crowns.Text(), 46, -36);
            row.Icon("icons/arrow", -82, 0, 54).Tinted(Inks.Brown);
            foreach (var (i, gift) in Gifts.Take(crowns).Index()) row.Icon(gift, 6 + i * 102, 0, 96);
        }

        var panel = dialog.Attach(new VictoryGiftPanel());
        window.TextButton("Got it", 0, -330, Tone.Green, panel.Close);
        return dialog.Root;
    }

    /// <summary>A turtle who swims across the board with the gifts in bubbles on her back.</summary>
    public static CrownCourier Courier(Node canvas)
    {
        // Stays hidden until Bring switches it on, and is hidden again when its clip completes.
        var root = canvas.Child("CrownCourier", y: 250).Hidden();
        root.Order = SortingOrder.Flights - 1;
        root.Icon("loading/turtle", 14, -92, 270);
        return root.Add(new CrownCourier
        {
            SendSkillObj = [.. Gifts.Select(_ => Bubble())],
            Clips = root.Add(new ClipPlayer("popups/courier")),
        });

        Image Bubble()
        {
            // The icon starts without a picture because Bring sets it for each delivery. The
            // bubble is its child, so it moves and vanishes with the gift.
            var gift = root.Icon(null, 0, 0, 66);
            gift.Node.Icon("fx/bubble", 0, 0, 92);
            return gift;
        }
    }

    static Node Crown(Node parent, int crowns, float x, float y, float size) =>
        parent.Icon("popups/crown-" + crowns.Text(), x, y, size).Node;
}
