/*
 * Builds the nodes of the booster bar, the armed booster's banner and the free colour bomb offer,
 * and hangs on them the components that run them. Pictures and texts that depend on the booster
 * start empty: PropsSkill.Start fills a button through RefreshCount, and PropsSkillBG.Show fills
 * the banner. Banner and offer start hidden and wait for their Show.
 */
namespace Pelorin.Game;

/// <summary>The boosters' parts of the level's screen.</summary>
static class BoosterBarView
{
    /// <summary>
    /// Button centres fall at -268, -134, 0 and 134; a pitch of 134 with a size of 112 leaves 22
    /// between neighbours.
    /// </summary>
    const float FirstX = -268, Pitch = 134, Size = 112, MarkX = 40, MarkY = -36, MarkSize = 46;

    /// <summary>Puts the four buttons on the HUD's bottom card, left of the pause button.</summary>
    public static PropsSkill[] Buttons(Node card) =>
        [.. Enum.GetValues<PropsSkillType>().Select((booster, i) => Button(card, booster, FirstX + i * Pitch))];

    /// <summary>The armed booster's banner, which lies over the score bar.</summary>
    public static PropsSkillBG Banner(Node top, float y)
    {
        // It must start hidden, because PropsSkillBG.PD takes an active node as the sign that a
        // booster is armed.
        var root = top.Plate(Tone.Purple, 0, y - 6, 730, 100).Named("ArmedBooster").Node.Hidden();
        root.Add(new PressArea());
        var image = root.Slot(-296, 3, 104).Node.Icon(null, 0, 0, 76);
        var title = root.OutlinedText("", 48, 24, 34, width: 540, outline: Tone.Purple.Outline()).Tinted(Inks.Gold);
        var text = root.OutlinedText("", 48, -14, 29, width: 560, outline: Tone.Purple.Outline());
        return root.Add(new PropsSkillBG
        {
            Caption = new(image, title, text),
            Clips = root.Add(new ClipPlayer("popups/banner")),
        });
    }

    public static FreeColourBombOffer Clam(Node top, float y)
    {
        var root = top.Child("Clam", 326, y);
        root.SetScale(0.86f);
        var figures = (root.Picture("popups/clam-shut").Node, root.Picture("popups/clam-open").Node.Hidden());
        var offer = root.Box("FreeColourBomb", 0, 0, 104, 96).Hidden();
        offer.Pressable(() => GameUI.instance.ClickAdFreeC_Skill());
        return root.Add(new FreeColourBombOffer
        {
            Offer = offer,
            adFreeC_SkillAnimObj = offer.Rig("popups/pearl-offer"),
            dongwu = figures,
        });
    }

    static PropsSkill Button(Node card, PropsSkillType booster, float x)
    {
        var root = card.Slot(x, 0, Size).Named(booster.ToString()).Node;
        var glow = root.Slot(0, 0, Size, lit: true).Node;
        glow.Rig("popups/halo").Scaled(0.42f);
        var image = root.Icon(null, 0, 0, 80);
        var count = root.Badge("", MarkX, MarkY, MarkSize);
        var free = root.Plate(Tone.Green, 0, -44, 100, 38).Node;
        free.OutlinedText("Free", 0, 2, 23, width: 84, outline: Tone.Green.Outline()).Localised();
        // The plus mark is a child of the count's badge, so switching redObj off for a locked or
        // free booster hides the mark too, whatever addObj says. At 48 against the badge's 46 it
        // covers the count when the stock is sold out.
        var button = root.Add(new PropsSkill
        {
            propsSkillType = booster,
            image = image,
            redObj = count.Node.Parent!,
            countText = count,
            addObj = PopupParts.PlusMark(count.Node.Parent!, 0, 0, MarkSize + 2),
            lockObj = root.Icon("icons/lock", 0, 8, 62).Node,
            lvText = root.OutlinedText("", 0, -36, 26, width: 100),
            fx_Obj = glow,
            unObj = free,
            anim = image.Node.Add(new ClipPlayer("popups/booster")),
        });
        // Wired last, since the press needs the finished component.
        root.Pressable(button.Click);
        return button;
    }
}
