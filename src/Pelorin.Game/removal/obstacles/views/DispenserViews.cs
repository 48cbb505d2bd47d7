/*
 * Builds the node trees of the letter box, bubble vent, whirlpool and clam. Each method starts a
 * new ObstacleFigure, shows pictures on it, and hands the views, sprites and clip player to a
 * rules component that With attaches to the root. ObstacleTemplates passes these methods on as
 * templates, so each call builds its own tree.
 */
namespace Pelorin.Game;

static class DispenserViews
{
    static ParticleStyle VentBubbles => new()
    {
        Pictures = ["fx/bubble"],
        Rate = 1.5f,
        Prewarmed = true,
        Life = (0.8f, 1.1f),
        Direction = (70, 110),
        Speed = (25, 35),
        Size = (7, 13),
        Sway = 4,
        FadeIn = 0.2f,
    };

    public static Node LetterBox()
    {
        var figure = new ObstacleFigure();
        return figure.With(new Obj_EScript
        {
            paopao = figure.Show("letterbox"),
            Waiting = ObstacleFigure.Sprite("letterbox"),
            Sending = ObstacleFigure.Sprite("letterbox-open"),
            BoardedUp = ObstacleFigure.Sprite("letterbox-shut"),
            Motion = figure.Motion,
            Rubble = Rubble.Wood,
        });
    }

    public static Node BubbleVent()
    {
        var figure = new ObstacleFigure();
        var vent = figure.Show("vent");
        // The bubbles hang from the picture's own node, so they follow it when it moves. This y
        // skips the conversion from sheet units that Show makes.
        vent.Node.Particles(VentBubbles, y: 0.08f);
        return figure.With(new obj_GT { paopao = vent, Motion = figure.Motion, Rubble = Rubble.Stone });
    }

    public static Node Whirlpool()
    {
        var figure = new ObstacleFigure(idle: "whirl");
        return figure.With(new ob_feid
        {
            paopao = figure.Show("whirlpool"),
            Motion = figure.Motion,
            Rubble = Rubble.Glass,
        });
    }

    /// <summary>
    /// Serves the keys of both the open and the shut clam, and shows the open picture first for
    /// either.
    /// </summary>
    public static Node Clam()
    {
        var figure = new ObstacleFigure();
        return figure.With(new Obj_HDJ
        {
            paopao = figure.Show("clam-open"),
            Open = ObstacleFigure.Sprite("clam-open"),
            Shut = ObstacleFigure.Sprite("clam-shut"),
            Motion = figure.Motion,
            Rubble = Rubble.Turquoise,
        });
    }
}
