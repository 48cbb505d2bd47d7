/*
 * Builds the popups of the three chests from one layout, and the reward item that leaps out of
 * them. Each template gives Build a title, chest, icon and a factory for its panel. Build makes a
 * card for a chest that is filling and a stage for one being opened, and passes both to the panel
 * as ChestPopupParts; from then on the panel decides what is visible.
 */
namespace Pelorin.Game;

static class ChestPanelViews
{
    /// <summary>
    /// Open, Claim and Open again share ButtonY because BoxPanelBase shows one of them at a time.
    /// </summary>
    const float ChestY = -130, ButtonY = -440, SlotY = 250, SlotPitch = 226;

    [Template(MyUiManager.PanelPath + nameof(StarBoxPanel))]
    static Node Stars() => Build("Star Chest", ChestRig.Star, "icons/star", parts => new StarBoxPanel { Parts = parts });

    [Template(MyUiManager.PanelPath + nameof(LevelBoxPanel))]
    static Node Levels() => Build("Level Chest", ChestRig.Level, "icons/lock", parts => new LevelBoxPanel { Parts = parts });

    [Template(MyUiManager.PanelPath + nameof(KeyBoxPanel))]
    static Node Keys() => Build("Key Chest", ChestRig.Key, "icons/key", parts => new KeyBoxPanel { Parts = parts });

    [Template(BoxPanelBase.ItemPath)]
    static Node Item()
    {
        var item = new Node("RewardObjStar");
        // BuildObj scales the whole item to 0.6, so this factor brings the card back to 210 by 256
        // on screen.
        item.SmallCard(0, 0, 210, 256).SetScale(1 / 0.6f);
        item.Icon("fx/glow", 0, 60, 320).Tinted(Inks.Gold);
        item.Add(new ChestItem
        {
            Img = item.Icon(null, 0, 70, 210),
            timeimg = item.Icon("icons/clock", 96, 134, 90).Node,
            Text = item.OutlinedText("", 0, -42, 68, width: 290),
            title = item.Paragraph("", 0, -136, 300, 100, size: 42),
            par2 = item.Particles(PopupParts.Sparkles).Scaled(1.7f).Node.Hidden(),
        });
        // Visible from the start, unlike par2, which stays hidden until Sparkle.
        item.Particles(PopupParts.Sparkles);
        return item;
    }

    static Node Build<T>(string title, string chest, string icon, Func<ChestPopupParts, T> popup) where T : BoxPanelBase
    {
        var dialog = new Dialog(title, width: 600, height: 700);
        var card = dialog.Window;
        card.Radiance(0, 90, 460);
        card.Chest(chest, 0, 90);

        var stage = dialog.Frame.Child("Stage");
        stage.Dimmer(0.45f);
        var glow = stage.Radiance(0, ChestY + 60, 800);
        var rig = stage.Chest(chest, 0, ChestY);
        stage.Ribbon(title, 0, 490, 460).Localised();
        var open = stage.TextButton("Open", 0, ButtonY, Tone.Green).Pulsing();
        var claim = stage.TextButton("Claim", 0, ButtonY, Tone.Green).Pulsing();
        var video = stage.TextButton("Open again", 0, ButtonY, Tone.Purple, width: 460, icon: "icons/video").Pulsing();
        var close = stage.CloseButton(300, 490);

        // The key chest has no view of its filling: its count stands over the button that opens it.
        bool countsOnStage = typeof(T) == typeof(KeyBoxPanel);
        // KeyBoxPanel does not show the card, so a bar placed there would stay unseen.
        var fill = countsOnStage ? stage.Bar(14, ButtonY + 112, 320, 48) : card.Bar(14, -250, 420, 48);
        // The fill's parent is the whole bar; KeyBoxPanel hides it by the same route.
        var bar = fill.Node.Parent!;
        bar.Icon(icon, -bar.Width / 2, 2, 84);

        // The order of poss is that of the draws, and GetRewardAnim indexes it by prize, so it
        // needs a place for each of the three.
        var panel = dialog.Attach(popup(new ChestPopupParts
        {
            panel1 = card,
            panel2 = stage,
            fill = fill,
            skeleton = rig,
            boxFx = glow,
            text = countsOnStage ? bar.OutlinedText("", 0, 0, 30) : card.Paragraph("", 0, -140, 510, 110, size: 40),
            btObj = open.Node,
            claimBtObj = claim.Node,
            freeAdsObj = video.Node,
            closeObj = close.Node,
            poss = [new(-SlotPitch, SlotY), new(0, SlotY + 30), new(SlotPitch, SlotY)],
        }));
        // Wired only now, since the panel needs these buttons' nodes in its Parts before it can
        // exist.
        open.Clicked += panel.ClickOpenBox;
        claim.Clicked += panel.ClickClaim;
        video.Clicked += panel.ClickOpenBox_Free;
        close.Clicked += panel.Close;
        return dialog.Root;
    }
}
