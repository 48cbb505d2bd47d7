/*
 * Builds the bottle rack, the colour box and the lamps. Each lays its slots out with
 * ObstacleFigure.Grid and passes the views to its rules in that order, so a slot's index fixes its
 * place.
 */
namespace Pelorin.Game;

/// <summary>The obstacles that care about the colour of a match.</summary>
static class SlotViews
{
    public static Node BottleRack()
    {
        var figure = new ObstacleFigure(idle: "flicker");
        figure.Show("rack");
        // Two neighbouring slots share a picture: slots 0 and 1 show bottle-0, slots 6 and 7
        // bottle-3. The top row lies at y 43.5, the lower at -41.5.
        SpriteView[] bottles =
        [
            .. ObstacleFigure.Grid(4, 2, 40.6f, 85)
                .Select((place, slot) => figure.Show($"bottle-{(slot / 2).Text()}", place.X, place.Y + 1)),
        ];

        var alarm = figure.Show("rack-alarm").Node;
        var flames = figure.Root.Child("Flames");
        figure.ShowAt("flame", ObstacleFigure.Grid(3, 2, 54, 85), under: flames);
        flames.Particles(ObstacleEffects.Embers);
        // Both start hidden; the embers belong to the flames node and go with it.
        alarm.Active = flames.Active = false;
        return figure.With(new Obj_BP
        {
            posSPR = bottles,
            bb2 = alarm,
            huoall = flames,
            Motion = figure.Motion,
            Rubble = Rubble.Wood,
        });
    }

    public static Node ColourBox()
    {
        var figure = new ObstacleFigure();
        figure.Show("colourbox");
        return figure.With(new Obj_YS
        {
            posSPR = [.. figure.ShowAt("gem-0", ObstacleFigure.Grid(2, 2, 84, 84))],
            objyslist = ObstacleFigure.Sprites("gem", 5),
            Motion = figure.Motion,
            Rubble = Rubble.Brass,
        });
    }

    /// <summary>
    /// The negative row step starts the grid at the bottom: light 0 is at (-88, -88), light 8 at
    /// (88, 88).
    /// </summary>
    public static Node Lamps()
    {
        var figure = new ObstacleFigure(idle: "shimmer");
        figure.Show("lamps");
        return figure.With(new obj_deng
        {
            Layers = figure.ShowAt("lamp-0", ObstacleFigure.Grid(3, 3, 88, -88), under: figure.Root.Child("Lights")),
            Lights = ObstacleFigure.Sprites("lamp", 4),
            Motion = figure.Motion,
            Rubble = Rubble.Brass,
        });
    }
}
