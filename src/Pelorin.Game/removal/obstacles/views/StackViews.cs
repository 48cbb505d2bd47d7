/*
 * Builds obstacles made of a fixed backing and removable parts, or of one picture that changes.
 * Show puts each picture over the earlier ones, so the order of calls settles what covers what.
 * The list given to the rules has an order of its own, usually the same, and its length is the
 * number of parts.
 */
namespace Pelorin.Game;

/// <summary>The obstacles that lose a part at every hit. How many parts each has is settled here.</summary>
static class StackViews
{
    public static Node GrapePlate()
    {
        var figure = new ObstacleFigure();
        figure.Show("grape-dish");
        // Eight places 45 degrees apart on a circle of radius 51, starting at the top and turning
        // anticlockwise: (0, 51), then about (-36, 36). The middle grape is put in front, which
        // makes nine.
        var ring = Enumerable.Range(0, 8)
            .Select(i => Vector2.Transform(new(0, 51), Matrix3x2.CreateRotation(i * MathF.Tau / 8)));
        var grapes = figure.ShowAt("grape", ring.Prepend(Vector2.Zero));
        return figure.With(new Obj_Strawberry { Layers = grapes, Motion = figure.Motion, Rubble = Rubble.Coral });
    }

    public static Node PlateStack()
    {
        var figure = new ObstacleFigure();
        figure.Show("cupboard");
        // The negative step puts the lower shelf first, at y -48.5, and the upper one second, at
        // 30.5.
        var shelves = ObstacleFigure.Grid(5, 2, 26, -79).Select(place => place + new Vector2(0, -9));
        var plates = figure.ShowAt("plate", shelves);
        // Added last, the doors cover the ten plates and end the list as its eleventh part.
        plates.Add(figure.Show("cupboard-doors"));
        return figure.With(new Obj_panzi { Layers = plates, Motion = figure.Motion, Rubble = Rubble.Wood });
    }

    public static Node SealedStack()
    {
        var figure = new ObstacleFigure();
        figure.Show("vault");
        // Rows of three, two and one from the bottom up, so higher ingots overlap lower ones. The
        // seal follows as the seventh part.
        Vector2[] pile = [new(-51, -46), new(0, -46), new(51, -46), new(-26, -11), new(26, -11), new(0, 24)];
        var bars = figure.ShowAt("ingot", pile);
        bars.Add(figure.Show("vault-seal"));
        return figure.With(new obj_blq { Layers = bars, Motion = figure.Motion, Rubble = Rubble.Amethyst });
    }

    public static Node Safe()
    {
        var figure = new ObstacleFigure();
        figure.Show("safe");
        var locks = figure.ShowAt("safe-lock", [new(58, -46), new(58, 2), new(58, 50)]);
        return figure.With(new Obj_TM { Layers = locks, Motion = figure.Motion, Rubble = Rubble.Steel });
    }

    public static Node Planter()
    {
        var figure = new ObstacleFigure();
        figure.Show("planter-back");
        var tufts = figure.ShowAt("tuft", [new(-21, 34), new(21, 34), new(-62, 30), new(62, 30)]);
        // Shown after the tufts, so that they stand between the back and the front.
        figure.Show("planter-front");
        return figure.With(new Obj_CX { Layers = tufts, Motion = figure.Motion, Rubble = Rubble.Clay });
    }

    public static Node SnailJar()
    {
        var figure = new ObstacleFigure();
        figure.Show("jar");
        var ropes = figure.ShowAt("jar-rope", [new(0, -62), new(0, -26), new(0, 10)]);
        // The cork is drawn over the ropes yet comes first in the array, followed by the ropes
        // from the bottom up.
        SpriteView[] parts = [figure.Show("jar-cork", y: 80), .. ropes];
        return figure.With(new Obj_NW { posSPR = parts, Motion = figure.Motion, Rubble = Rubble.Glass });
    }

    public static Node HatStand()
    {
        var figure = new ObstacleFigure();
        // The stand starts as hatstand-0, so the range drops that picture and leaves numbers 1 to
        // 3 for later.
        return figure.With(new obj_tgh
        {
            ngimg = figure.Show("hatstand-0"),
            splist = ObstacleFigure.Sprites("hatstand", 4)[1..],
            Motion = figure.Motion,
            Rubble = Rubble.Wood,
        });
    }

    public static Node ChainedJar(string picture, Rubble rubble)
    {
        var figure = new ObstacleFigure();
        figure.Show(picture);
        var padlocks = figure.ShowAt("padlock-small", [new(-27, -28), new(27, -28), new(-27, 14), new(27, 14)]);
        return figure.With(new Obj_NT { Layers = padlocks, Motion = figure.Motion, Rubble = rubble });
    }

    /// <summary>
    /// Only the lid is handed to the rules; the box beneath it is fixed.
    /// </summary>
    public static Node GroupedBox(string picture, string lid, Rubble rubble)
    {
        var figure = new ObstacleFigure();
        figure.Show(picture);
        return figure.With(new Obj_BZ { yyq = figure.Show(lid), Motion = figure.Motion, Rubble = rubble });
    }
}
