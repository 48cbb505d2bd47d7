/*
 * Builds the nodes of four obstacles. Each method has Parts make a figure and its pictures, then
 * attaches the obstacle to that figure, handing it the same view and Motion that the figure uses.
 */
namespace Pelorin.Game;

static class ChargerViews
{
    public static Node Nest()
    {
        var (figure, view, looks) = Parts("nest", 3);
        return figure.With(new Obj_NG { ngimg = view, splist = looks, Motion = figure.Motion, Rubble = Rubble.Wood });
    }

    public static Node Sower()
    {
        var (figure, view, looks) = Parts("sower", 3);
        // Only handed to the obstacle; nothing here puts it on the figure.
        var seed = ObstacleFigure.Sprite("seed");
        return figure.With(new Obj_YC
        {
            ngimg = view,
            splist = looks,
            Seed = seed,
            Motion = figure.Motion,
            Rubble = Rubble.Clay,
        });
    }

    public static Node MagicBall()
    {
        var (figure, view, looks) = Parts("magic-ball", 4);
        view.Node.Particles(ObstacleEffects.Twinkles, y: 0.08f);
        return figure.With(new Obj_MQ { ngimg = view, splist = looks, Motion = figure.Motion, Rubble = Rubble.Magic });
    }

    public static Node MagicHat()
    {
        var (figure, view, looks) = Parts("magic-hat", 5);
        return figure.With(new obj_maozi
        {
            ngimg = view,
            splist = looks,
            Motion = figure.Motion,
            Rubble = Rubble.Magic,
        });
    }

    /// <summary>
    /// The name is the stem of the picture names: "nest" with 3 looks starts out showing "nest-0".
    /// Each call makes a new figure, so no two obstacles share a view.
    /// </summary>
    static (ObstacleFigure Figure, SpriteView View, Sprite[] Looks) Parts(string name, int looks)
    {
        var figure = new ObstacleFigure();
        return (figure, figure.Show(name + "-0"), ObstacleFigure.Sprites(name, looks));
    }
}
