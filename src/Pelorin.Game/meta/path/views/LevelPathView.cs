/*
 * Builds the nodes of the level path and wires them to their components. Build makes the scroller
 * first, then the ornaments and panels in its content, and last the manager and the fade, which
 * are handed those nodes. Ring panels all start at one place with the same levels; the manager
 * moves and renumbers them later, and each button then calls ArrangeStars.
 */
namespace Pelorin.Game;

static class LevelPathView
{
    const int StarsAtMost = 3;

    const float StarPitch = 30, StarsY = -42, StarDip = 9, StarTilt = 18;

    public static LevelMapManager Build(Node page)
    {
        var scroll = Scroller(page);
        var content = scroll.Content;
        content.Add(new PathTrail(scroll));
        var start = Ornament(content, "Start", PathShape.At(1) + new Vector2(0, -175));
        start.Picture("map/harbour");
        var marker = Ornament(content, "Marker", default, active: false);
        marker.Rig("map/marker").Node.Order = MapScene.WaterOrder;
        var firstMap = Panel(content, firstLevel: 1, LevelMapManager.FirstRingLevel - 1, bottom: 0);
        LevelMap[] ring =
        [
            .. Enumerable.Range(0, LevelMapManager.RingPanels).Select(_ => Panel(content,
                LevelMapManager.FirstRingLevel, LevelMapManager.LevelsOnPanel, LevelMapManager.FirstMapHeight)),
        ];
        var balloon = Ornament(content, "Balloon", default, active: false);
        balloon.Rig("map/balloon");

        var path = scroll.Node.Add(new LevelMapManager
        {
            scrollRect = scroll,
            FirstMap = firstMap,
            levelMapRects = ring,
            balloon = balloon,
            mapPassBtWarnImg = marker,
        });
        // Gathered once the panels stand; one list is enough, because the ring reuses its buttons.
        var buttons = content.FindAll<LevelMapButton>().Select(button => button.Node);
        scroll.Node.Add(new PathFade(scroll, [start, marker, balloon, .. buttons]));
        return path;
    }

    static ScrollView Scroller(Node page)
    {
        // Divided by the scale set below, so that the view still covers 720 design pixels: 720 /
        // 0.58 is about 1241 units.
        var size = new Vector2(Canvas.Width, PathShape.Top - PathShape.Bottom) / PathShape.Scale;
        var view = page.Box("PathView", 0, (PathShape.Top + PathShape.Bottom) / 2, size.X, size.Y);
        view.SetScale(PathShape.Scale);
        view.Order = MapScene.WaterOrder;

        // The path follows a drag or the wheel anywhere on the page.
        view.Box("Water", 0, -view.Y / PathShape.Scale, size.X, Canvas.Height / PathShape.Scale).Add(new PressArea());
        // Its foot lies on the view's lower edge and its pivot there too, so heights count
        // upwards. The manager sets the full height when it starts.
        var content = view.Box("Path", 0, -size.Y / 2, size.X, size.Y);
        (content.Pivot, content.Order) = (new(0.5f, 0), 0);
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>An object on the path whose children are laid out in design pixels.</summary>
    static Node Ornament(Node parent, string name, Vector2 place, bool active = true) =>
        parent.Adopt(new Node(name) { Position = place, Scale = new(1 / PathShape.Scale), Active = active });

    static LevelMap Panel(Node content, int firstLevel, int levels, float bottom)
    {
        var panel = content.Child("Panel", y: bottom);
        // Places are made relative to the panel: level 8 lies about 99 units above its foot. The
        // path repeats with every panel, so these offsets fit any ring position.
        var places = Enumerable.Range(firstLevel, levels).Select(level => PathShape.At(level) - panel.Position);
        return panel.Add(new LevelMap { levelMapButtons = [.. places.Select(place => LevelButton(panel, place))] });
    }

    static LevelMapButton LevelButton(Node panel, Vector2 place)
    {
        var root = Ornament(panel, "Level", place);
        var face = root.Icon(null, 0, 0, 104).Named("LevelButton");
        var button = root.Add(new LevelMapButton
        {
            image = face,
            text = face.Node.OutlinedText("", 0, 5, 37, width: 68),
            starObjs = [.. Enumerable.Range(0, StarsAtMost).Select(_ => face.Node.Icon("icons/star", 0, 0, 38).Node)],
        });
        face.Node.Pressable(button.Click);
        return button;
    }

    /// <summary>
    /// Lays the first <paramref name="shown"/> stars out in an arc centred under the number, so that two stars read as
    /// two of three and not as three with one missing.
    /// </summary>
    public static void ArrangeStars(IReadOnlyList<Node> stars, int shown)
    {
        for (int i = 0; i < shown; i++)
        {
            // Two stars give -0.5 and 0.5, so x is -15 and 15, y is -39.75 and the tilts are -9
            // and 9. Three give -1, 0 and 1, with the middle one lowest.
            float fromMiddle = i - (shown - 1) / 2f;
            stars[i].Position = new(StarPitch * fromMiddle, StarsY + StarDip * fromMiddle * fromMiddle);
            stars[i].Angle = StarTilt * fromMiddle;
        }
    }
}
