/*
 * Builds both dialogs as node trees and joins them to their panel logic. Each template makes its
 * dialog and start button first, because Assemble hangs the idle hand on that button, builds the
 * shared parts and passes them to the panel through the create callback. Handlers are wired after
 * that, since they are methods of the panel that comes back. Positions count from the parent's
 * middle, with y growing upwards.
 */
namespace Pelorin.Game;

/// <summary>
/// The start popup and the lose screen, which differ in their picture, their caption and their buttons.
/// </summary>
static class StartPopupView
{
    const float Width = 640, Height = 800, CaptionHeight = 64;
    const float ShowcaseY = 205, SlotsY = -88, SlotSize = 148, SlotPitch = 176, ButtonY = -280;

    [Template(MyUiManager.PanelPath + nameof(PlayPanel))]
    static Node StartPopup()
    {
        var dialog = new Dialog("", Width, Height);
        var play = dialog.Window.TextButton("Play", 0, ButtonY, Tone.Green, width: 380, height: 120);
        var panel = Assemble(dialog, dialog.Window, play, "popups/stars", parts => new PlayPanel(parts));
        play.Clicked += panel.ClickPlay;
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(LosePanel))]
    static Node LoseScreen()
    {
        var dialog = new Dialog("", Width, Height + CaptionHeight);
        // The card is 64 taller but grows from its middle, 32 each way. Lowering the body by 32
        // keeps the shared layout as far from the bottom edge as on the start popup, and leaves
        // the whole gain at the top.
        var body = dialog.Window.Child("Body", y: -CaptionHeight / 2);
        body.Text("Level failed!", 0, 362, 46, width: 520, colour: Inks.Red).Localised();
        var retry = body.TextButton("Retry", 70, ButtonY, Tone.Green, width: 380, height: 120, icon: "icons/heart");
        var panel = Assemble(dialog, body, retry, "popups/heartbreak", parts => new LosePanel(parts));
        retry.Clicked += panel.ClickReStart;
        body.IconButton("icons/home", -202, ButtonY, Tone.Blue, panel.ClickExit, size: 116);
        return dialog.Root;
    }

    static T Assemble<T>(Dialog dialog, Node body, Button start, string rig, Func<PlayPanel.Parts, T> create)
        where T : PlayPanel
    {
        var window = dialog.Window;
        // The picture stays empty until LevelDress.Dress picks one for the level.
        var crest = window.Icon(null, 0, window.Height / 2 + 62, Width);
        crest.Node.SendToBack();
        var video = VideoButton(window);
        var tray = body.Inset(0, SlotsY, 560, 184);
        var (lesson, understood) = Lesson(body);
        var panel = create(new PlayPanel.Parts
        {
            panelRect = window,
            levelText = dialog.Title,
            MyBgLevel = new LevelDress(dialog.Title, crest),
            playPropsItems = [.. Enum.GetValues<PlayPropsSkillType>().Select(booster => Slot(tray, booster))],
            RemarkSelectSkill = body.Text("Select boosters", 0, 42, 34, width: 540).Localised().Node,
            maskObj = lesson,
            handGuide = start.Pulsing().Beckoning().Node.Require<HandBtClickGuide>(),
            adBt = video.Node,
            loseimg = PopupParts.Halo(body, 0, ShowcaseY),
            Stars = body.Rig(rig, y: ShowcaseY),
            VictoryGiftobj = CrownViews.Widget(body, ShowcaseY),
        });
        // The order matters: the lesson must cover the parts added to the body after it, and the
        // tray must then rise above the lesson, or the slots would be dimmed too.
        lesson.BringToFront();
        tray.BringToFront();
        video.Clicked += panel.ClickPlay_Ads;
        understood.Clicked += panel.CloseMask;
        return dialog.Attach(panel, panel.ClickBack);
    }

    /// <summary>Hangs below the card, and shows the colour bomb that it brings.</summary>
    static Button VideoButton(Node window)
    {
        var button = window.TextButton("Play free", 0, -window.Height / 2 - 84, Tone.Purple, width: 520, height: 116,
            icon: "icons/video");
        // Narrowed and moved left, the caption ends at 107, which leaves the button's right side
        // to the plus at 130 and the pearl at 192.
        var caption = button.CaptionOf().Node;
        (caption.X, caption.Width) = (-18, 250);
        button.Node.OutlinedText("+", 130, 6, 52, outline: Tone.Purple.Outline());
        button.Node.Icon("board/pearl-large", 192, 5, 84);
        return button;
    }

    /// <summary>Dims all but the slots, while the guide says what they are for.</summary>
    static (Node Mask, Button Understood) Lesson(Node body)
    {
        var mask = body.Child("Lesson");
        mask.Dimmer(strength: 0.7f);
        // The bubble's left edge is 110 - 228 = -118, and the tip stands 25 inside it at -93, so
        // the two must move together.
        mask.Image("guide/speech", 110, 210, 456, 270);
        mask.Picture("guide/speech-tip", -93, 224);
        mask.Paragraph("Tap a booster to start the level with it!", 110, 216, 380, 190, size: 34).Localised();
        GuideViews.Marlune(mask, -240, 200);
        return (mask, mask.TextButton("Got it", 0, ButtonY, Tone.Green, width: 380, height: 120));
    }

    static PlayPropsItem Slot(Node tray, PlayPropsSkillType booster)
    {
        const float MarkX = 52, MarkY = -50, MarkSize = 54;
        // The enum's number sets the place: 0 gives -176, 1 the middle and 2 gives 176. A value of
        // 3 would land at 352, outside the tray's half width of 280.
        var root = tray.Slot(((int)booster - 1) * SlotPitch, 0, SlotSize).Named(booster.ToString()).Node;
        var chosen = root.Slot(0, 0, SlotSize, lit: true).Node;
        var image = root.Icon(null, 0, 0, 104);
        var plus = PopupParts.PlusMark(root, MarkX, MarkY, MarkSize);
        // Plus, badge and tick share one corner, each a little larger than the one before, so a
        // later one hides those under it.
        var stock = root.Badge("", MarkX, MarkY, MarkSize + 2);
        var clock = root.Plate(Tone.Blue, 0, -62, 150, 48).Node;
        var slot = root.Add(new PlayPropsItem
        {
            playPropsSkillType = booster,
            image = image,
            lockObj = root.Icon("icons/lock", 0, 0, 84).Node,
            addObj = plus,
            numObj = stock.Node.Parent!,
            numText = stock,
            useObj = root.Icon("icons/tick", MarkX, MarkY, MarkSize + 4).Node,
            LitSocket = chosen,
            par = root.Particles(PopupParts.Sparkles),
            timeObj = clock,
            TimeText = clock.OutlinedText("", 0, 3, 28, width: 124),
        });
        // Kept off so that no sparkles play merely because the slot was built.
        slot.par.Node.Active = false;
        root.Pressable(slot.Click);
        return slot;
    }
}
