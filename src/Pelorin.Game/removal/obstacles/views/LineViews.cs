/*
 * Builds the eels and the excavator. Both eels get their den, clipped body and head from InDen and
 * differ in pictures, rules component and rubble. The excavator is one hull picture with a wake
 * and a counter.
 */
namespace Pelorin.Game;

/// <summary>Eels and the excavator, built facing up.</summary>
static class LineViews
{
    const float CellPixels = DataManager.gridSize * Node.PixelsPerWorldUnit;

    public static Node Eel()
    {
        var figure = new ObstacleFigure(idle: "peer");
        var (eel, face) = InDen(figure, "eel");
        return figure.With(new Obj_DJ { Eel = eel, Face = face, Motion = figure.Motion, Rubble = Rubble.Stone });
    }

    public static Node ArmouredEel()
    {
        var figure = new ObstacleFigure(idle: "peer");
        var (eel, face) = InDen(figure, "armoured-eel");
        return figure.With(new Obj_XDJ { Eel = eel, Face = face, Motion = figure.Motion, Rubble = Rubble.Steel });
    }

    public static Node Excavator()
    {
        var figure = new ObstacleFigure();
        var hull = figure.Show("excavator-0");
        // As a child of the hull, one cell below its middle, the wake moves with it. It starts
        // inactive, so something must switch it on.
        var wake = hull.Node.Child("Wake", y: -DataManager.gridSize);
        wake.Add(new TrailingParticles(ObstacleEffects.Wake));
        wake.Active = false;
        return figure.With(new Obj_WJJ
        {
            TSp = hull,
            sp = ObstacleFigure.Sprites("excavator", 5),
            Counter = figure.Root.Child("Counter").Add(new DigitCounter()),
            Wake = wake,
            Motion = figure.Motion,
            Rubble = Rubble.Steel,
        });
    }

    /// <summary>An eel of full length, of which only what has left the den's mouth shows.</summary>
    static (Node Eel, Node Face) InDen(ObstacleFigure figure, string name)
    {
        figure.Show(name + "-den");
        var outside = figure.Root.Box("Outside", 0, 0, 2 * CellPixels, (LineBlocker.LongestBody + 1) * CellPixels);
        // With the pivot near the bottom edge, almost the whole box lies above the den's middle,
        // and the clipper hides what is still below.
        outside.Pivot = new(0.5f, 0.01f);
        outside.Add(new Clipper());

        var eel = outside.Child("Eel");
        // Body pieces sit at -50, -150, -250 and so on, one cell apart, trailing below the head.
        var behind = Enumerable.Range(0, LineBlocker.LongestBody + 1).Select(cell => new Vector2(0, -50 - 100 * cell));
        figure.ShowAt(name + "-body", behind, under: eel);
        var head = figure.Show(name + "-head", under: eel).Named("Head").Node;
        var face = figure.Show(name + "-face", under: head).Node;
        // Shown last, so that it covers the edge where the body is cut off.
        figure.Show(name + "-den-lip");
        return (eel, face);
    }
}
