/*
 * Builds the decoration of a win: Behind fills the back of the win screen's frame, and Banner
 * makes the node that announces the bonus. Both draw on the particle styles below, where Fountain
 * is a copy of Rain with its motion and amount changed.
 */
namespace Pelorin.Game;

/// <summary>The confetti, the light and the cheering guide of a win.</summary>
static class Celebration
{
    static readonly ParticleStyle Rain = new()
    {
        Pictures = ["fx/confetti", "fx/confetti", "fx/star"],
        Colours = [.. new uint[] { 0xff5d6c, 0xffd23a, 0x5be06a, 0x3fb0ff, 0xd66bff }.Select(Colour.Hex)],
        Rate = 14,
        Prewarmed = true,
        Life = (4, 6),
        Area = new(Canvas.Width, 0),
        Direction = (260, 280),
        Speed = (170, 260),
        Sway = 22,
        Size = (16, 28),
        Angle = (0, 360),
        Spin = (-240, 240),
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Rain, whose values it
    /// copies. What is not listed here, such as the colours and sizes, follows any change to Rain.
    /// </summary>
    static readonly ParticleStyle Fountain = Rain with
    {
        Rate = 0,
        Count = 70,
        Delay = (0.15f, 0.4f),
        Life = (1.1f, 1.7f),
        Area = new(500, 0),
        Direction = (35, 145),
        Speed = (500, 1200),
        Drag = 3,
        Gravity = new(0, -420),
        Sway = 8,
    };

    /// <summary>Adds the scenery behind the win screen's card.</summary>
    public static void Behind(Node frame, float guideY)
    {
        var scenery = frame.Child("Celebration");
        scenery.SendToBack();
        scenery.ReachesWindowEdges = true;
        scenery.Rig("hud/sunburst", y: guideY - 40);
        // Half the canvas height plus 20 puts the source just above the top edge, so pieces drift
        // into view.
        scenery.Particles(Rain, y: Canvas.Height / 2 + 20);
        GuideViews.Marlune(scenery, 0, guideY).Play("cheer");
    }

    /// <summary>The banner that announces the win bonus.</summary>
    public static Node Banner(Node canvas)
    {
        var root = canvas.Child("WinBanner").Hidden();
        root.Particles(Fountain);
        var content = HudViews.Band(root);
        GuideViews.Marlune(content, -235, 0).Play("cheer").Scaled(0.85f);
        content.OutlinedText("Bonus time!", 105, 4, 78, width: 470).Localised().Colour = Inks.Gold;
        // winshike plays this clip and its sound from its own Start, so nothing here has to start
        // them.
        root.Add(new winshike { readtGoAnim = root.Add(new ClipPlayer("hud/banner")) });
        return root;
    }
}
