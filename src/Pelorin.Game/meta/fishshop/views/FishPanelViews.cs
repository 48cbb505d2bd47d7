/*
 * Builds three dialogs of the fish shop: buying a fish, selling one, and the feeding tasks. Each
 * template lays out its window, attaches the panel that fills it in, and wires the buttons to that
 * panel. Buying and selling share one layout for the offer, and each feeding task gets a row of
 * its own.
 */
namespace Pelorin.Game;

static class FishPanelViews
{
    const float ConfirmY = -270;

    [Template(MyUiManager.PanelPath + nameof(BuyFishWarnPanel))]
    static Node Purchase()
    {
        var dialog = new Dialog("Fish shop", width: 600, height: 740);
        var offer = Offer(dialog.Window);
        // The label is a child of the trough, because BuyFishWarnPanel shows, scales and moves the
        // label's parent as the whole notice.
        var notice = dialog.Window.Image("ui/trough", 0, 0, 560, 84).Node.OutlinedText("", 0, 0, 36, width: 500);
        var panel = dialog.Attach(new BuyFishWarnPanel { Offer = offer, warnText = notice });
        dialog.Window.TextButton("Buy", 0, ConfirmY, Tone.Green, panel.ClickBuy).Pulsing();
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(SaleFishWarnPanel))]
    static Node Sale()
    {
        var dialog = new Dialog("Sell this fish?", width: 600, height: 740);
        var panel = dialog.Attach(new SaleFishWarnPanel { Offer = Offer(dialog.Window) });
        dialog.Window.TextButton("Sell", 0, ConfirmY, Tone.Gold, panel.ClickOut);
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(RenwuPanel))]
    static Node FeedingTasks()
    {
        var dialog = new Dialog("Feeding tasks", width: 690, height: 820, y: -20);
        // Select is lazy: the rows are built when the spread below runs through them, and a second
        // pass would build them again. They lie at 235, 55 and -125.
        var rows = FeedingTask.All.Select((task, row) =>
            TaskRow(dialog.Window.ListRow(0, 235 - row * 180, 610, 166), task));
        var panel = dialog.Attach(new RenwuPanel { Myfishrenwu = [.. rows] });
        dialog.Window.TextButton("Feed", 0, -305, Tone.Green, panel.clickweiyu, icon: "map/food");
        return dialog.Root;
    }

    /// <summary>
    /// Name, portrait and price stay blank until the panel calls FishOffer.Show.
    /// </summary>
    static FishOffer Offer(Node window)
    {
        window.Image("map/pool", 0, 120, 480, 330);
        var portrait = window.Box("Portrait", 0, 120, 380, 290).Add(new Image { KeepsAspect = true });
        portrait.Node.Add(new ClipPlayer("bob"));
        var name = window.Text("", 0, -85, 42, width: 500);
        return new FishOffer(name, portrait, window.Counter("icons/fish-coin", 8, -160, 230));
    }

    static fishrenwu TaskRow(Node card, FeedingTask task)
    {
        // Only the first reward is drawn, so the task's shop row must have at least one.
        var reward = PayManager.instance.GetRewardList(task.ShopKey);
        var slot = card.Slot(-228, 0, 128).Node;
        slot.Icon(null, 0, 6, 86).Sprite = MyResources.instance.GetRewardSprite(reward.ltype[0]);
        slot.OutlinedText("x" + reward.lnum[0].Text(), 0, -44, 32);
        // The grey plate, the claimed mark and the claim button share one place. The row's init
        // leaves just one of them active.
        var waiting = card.Plate(Tone.Grey, 208, 0, 166, 84).Node;
        waiting.Caption("Claim", Tone.Grey, waiting.Size);
        // Holds the tick and the countdown together, since the row switches the countdown's
        // parent.
        var claimed = card.Child("Claimed", x: 208);
        claimed.Icon("icons/tick", 0, 24, 68);
        var claim = card.TextButton("Claim", 208, 0, Tone.Green, width: 166, height: 84).Pulsing();
        var row = card.Add(new fishrenwu(task)
        {
            renwutitle = card.Text("", -22, 34, 34, width: 265),
            LineImage = card.Bar(-22, -28, 260, 42),
            lineText = card.OutlinedText("", -22, -28, 28),
            BtCliamText = claimed.Text("", 0, -34, 32),
            ok = claim.Node,
            no = waiting,
        });
        // The handler belongs to the row, which itself needs the button's node, so it is added
        // last.
        claim.Clicked += row.clickR;
        return row;
    }
}
