/*
 * Builds the cards that DesktopHost lays over the game for a purchase, a video or a save notice.
 * Each public method fills a Dialog and passes it to Card, which puts it on a canvas of its own
 * and ties it to a HostCard. Buttons and the timer end in Accept or Dismiss, and the HostCard
 * turns these into its one answer. Nothing here listens for that answer: the caller subscribes and
 * puts the card on the stage.
 */
namespace Pelorin.Desktop;

static class HostViews
{
    /// <summary>
    /// Shared by the bar, the fish and the card's own timer, so the bar is full about when the card
    /// accepts itself.
    /// </summary>
    const float VideoSeconds = 3;

    public static HostCard Purchase(string price)
    {
        var dialog = new Dialog("Your purchase", width: 620, height: 720);
        var window = dialog.Window;
        // The card comes before the contents because the button below needs its Accept.
        var card = Card(dialog);
        window.Inset(0, 150, 520, 230);
        window.Picture("desktop/gift", -125, 152).Node.Add(new ClipPlayer("bob"));
        window.Text(price, 115, 195, 44, width: 220);
        // Strikes out the price: the bar has the same centre as the text above, tilted a little.
        // An unknown shop key gives an empty price, and the bar then crosses nothing.
        window.Flat(Inks.Red, 115, 195, 170, 6).Node.Angle = 9;
        window.Text("$0.00", 115, 120, 70, width: 240, Inks.Green);
        window.Paragraph(
            "Nothing is charged. This edition takes no money, so it is yours for free.", 0, -75, 530, 170, size: 34)
            .Localised();
        window.TextButton("Take it for free", 0, -250, Tone.Green, card.Accept, width: 460);
        return card;
    }

    /// <summary>
    /// Only the timer answers yes here. The back key or a close button answers no, and the host
    /// then gives no reward.
    /// </summary>
    public static HostCard Video()
    {
        var dialog = new Dialog("A short swim", width: 640, height: 660);
        var window = dialog.Window;
        var tank = window.Picture("desktop/tank", 0, 90).Node;
        // All three swim for the same time, so distance sets the speed: 250, 310 and 345 units in
        // 3 seconds, the largest fish fastest.
        Swimmer(tank, from: -60, to: 190, y: 70, scale: 0.45f);
        Swimmer(tank, from: -190, to: 120, y: -50, scale: 0.55f);
        Swimmer(tank, from: -170, to: 175, y: 12, scale: 1);
        var bar = window.Bar(0, -118, 520);
        bar.Fill = 0;
        bar.TweenFill(1, VideoSeconds).Eased(Ease.Linear);
        window.Paragraph("Watch to the end to get your reward.", 0, -220, 540, 110).Localised();
        return Card(dialog, VideoSeconds);
    }

    /// <summary>
    /// The host passes no handler for this card's answer, so accepting and dismissing both just
    /// make way for the next notice.
    /// </summary>
    public static HostCard Notice(SaveNotice notice, WriteTrouble why = WriteTrouble.Unknown)
    {
        var dialog = new Dialog("Your saved game", width: 620, height: 640);
        var card = Card(dialog);
        dialog.Window.Picture("desktop/fish", 0, 190).Node.Add(new ClipPlayer("bob"));
        dialog.Window.Paragraph(Wording(notice, why), 0, -5, 530, 250, size: 34).Localised();
        dialog.Window.TextButton("Got it", 0, -215, Tone.Green, card.Accept);
        return card;
    }

    static HostCard Card(Dialog dialog, float? seconds = null)
    {
        var canvas = Canvas.Create(nameof(HostCard), SortOrder.Host);
        canvas.Adopt(dialog.Root);
        var card = canvas.Add(new HostCard { Frame = dialog.Frame, Seconds = seconds });
        // A dialog without a close button skips this, and the back key still dismisses the card.
        dialog.CloseButton?.Clicked += card.Dismiss;
        return card;
    }

    static void Swimmer(Node tank, float from, float to, float y, float scale)
    {
        var lane = tank.Child("Swimmer", from, y);
        lane.SetScale(scale);
        lane.Picture("desktop/fish").Node.Add(new ClipPlayer("host/swim"));
        lane.TweenX(to, VideoSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// Order matters: the CannotWrite arms with a known cause stand before the one that takes any
    /// cause. The last arm serves WritingAgain and any value not named above it.
    /// </summary>
    static string Wording(SaveNotice notice, WriteTrouble why) => (notice, why) switch
    {
        (SaveNotice.RestoredFromBackup, _) =>
            "Your save was damaged, so the last backup has taken its place. You may have lost a little progress.",
        (SaveNotice.StartedAfresh, _) =>
            "Your save was damaged and there was no backup, so the game starts anew. The damaged file has been kept.",
        (SaveNotice.BothDamaged, _) =>
            "Your save and its backup were both damaged, so the game starts anew. The damaged files have been kept.",
        (SaveNotice.CannotWrite, WriteTrouble.DiskFull) =>
            "Your progress cannot be saved, as the disk is full. You can play on, and the game will keep trying.",
        (SaveNotice.CannotWrite, WriteTrouble.ReadOnly) =>
            "Your progress cannot be saved, as its folder is read-only. "
            + "You can play on, and the game will keep trying.",
        (SaveNotice.CannotWrite, WriteTrouble.NotAFolder) =>
            "Your progress cannot be saved, as a file is in the place of its folder. "
            + "You can play on, and the game will keep trying.",
        (SaveNotice.CannotWrite, _) =>
            "Your progress cannot be saved just now. Is the disk full? You can play on, and the game will keep trying.",
        _ => "Saving works again, and nothing was lost.",
    };
}
