/*
 * Assembles the map scene's node tree and hands its parts to LevelSceneUI, which works them from
 * then on. Build makes the backdrops, the pager with its pages, the controls and the tabs, and
 * adds the controller last. Tab presses reach the pager through LevelSceneUI.DownBtClick, and the
 * pager reports the page back through SelectBtn. Page indices tie all this together: they set
 * where a page stands, where its tab stands and which entry of the tab array belongs to it.
 */
namespace Pelorin.Game;

/// <summary>The map scene: a backdrop, three pages side by side, and their tabs.</summary>
static class MapScene
{
    /// <summary>Sorting orders on the map's canvas, whose own is 0.</summary>
    public const int WaterOrder = -20, FishOrder = -10, FlyInOrder = SortOrder.Rewards;

    const float PageGap = 100, TabY = -608, TabSpacing = 236, VeilStrength = 0.55f;

    /// <summary>
    /// Set in the controller's Awake, after the buttons are built. The click handlers are therefore
    /// lambdas that read it when pressed; a method group would read it during the build.
    /// </summary>
    static LevelSceneUI Map => LevelSceneUI.instance!;

    [Template(nameof(SceneType.OrvaneMap))]
    static Node Build()
    {
        var scene = new Node(nameof(SceneType.OrvaneMap));
        scene.Add(new MyResources());
        scene.Child("Camera").Add(new Camera());
        scene.Spawn(PanelManagerView.Build);
        var backdrops = BackdropView.Build(scene);
        var canvas = scene.Adopt(Canvas.Create("Map", order: 0));
        var pager = Pager(canvas.Child("Pages"));
        var page = Page(pager, LevelSceneUI.PathPage);
        var path = LevelPathView.Build(page);
        var controls = page.Child("Controls");
        var play = PlayButton(controls);
        var tabBar = canvas.Child("Tabs");
        var tabs = Tabs(tabBar);
        var fishView = AquariumView.SingleFish(canvas);
        var taskTip = ButtonWithDot("map/decorate", MapPlaces.StarTasks, () => Map.ClickOpenStarMapPanel());
        var feed = ButtonWithDot("map/food", MapPlaces.Feed, () => Map.clickdownweiyu());
        var feedingTasks = ButtonWithDot("map/tasks", MapPlaces.FeedingTasks, () => Map.ClickFishrenwu());
        var corner = MapPlaces.Settings;
        controls.IconButton("icons/gear", corner.X, corner.Y, Tone.Blue, () => Map.SettingClick(), size: 76);
        var features = MapFeatureViews.Add(controls);

        // Last in the scene, so that the tank is filled before the controller's start asks who is hungry.
        scene.Child(nameof(LevelSceneUI)).Add(new LevelSceneUI
        {
            levelScrollView = pager,
            Tabs = tabs,
            fishtips = tabs[LevelSceneUI.ShopPage].Plate.Node.RedDot(48, 18),
            Places = PlacesView.Build(Page(pager, LevelSceneUI.PlacesPage)),
            Shop = FishShopView.Build(Page(pager, LevelSceneUI.ShopPage)),
            levelText = play.CaptionOf(),
            levelBtAnim = play.Node,
            propObj = canvas.Adopt(new Node("FlyIns") { Y = 120, Order = FlyInOrder }),
            ListMapObj = backdrops,
            mapani = canvas.Add(new StateMachine("map/view")),
            TaskTip = taskTip,
            Tank = AquariumView.Tank(path.scrollRect.Node),
            FishView = fishView,
            panelGroup = [controls, tabBar, path.scrollRect.Content],
            downweiyutip = feed,
            tiphongdianrenwufish = feedingTasks,
            redPoint_SignObj = features.SignInDot,
            freeObj = features.FreeRewards,
        });
        return scene;

        // Returns the dot and not the button, so the controller can hide the mark while the button
        // stays.
        Node ButtonWithDot(string icon, Vector2 place, Action click) => controls.MapButton(icon, place, click).RedDot();
    }

    static LevelScrollView Pager(Node parent)
    {
        var view = parent.Box("Pager", 0, 0, Canvas.Width, Canvas.Height);
        view.Add(new Clipper());
        view.Order = WaterOrder;
        // Starts clear, and follows the scroll position: 0.5, the middle page, gives alpha 0, 0.25
        // gives 0.275, and either end gives the full 0.55.
        var veil = view.Curtain("Veil").Add(new Image { IsPlain = true, Colour = Colour.Hex(0x0A2470).WithAlpha(0) });
        var row = view.Box("Row", 0, 0, (Canvas.Width + PageGap) * LevelScrollView.m_pageCount, Canvas.Height);
        // Lifts the pages back above the veil, which stays at the pager's order of -20.
        row.Order = 0;
        // Inertia is off because LevelScrollView moves the content itself once a drag ends.
        var scroll = view.Add(new ScrollView
        {
            Content = row,
            Axis = Axis.Horizontal,
            HasInertia = false,
            IsElastic = false,
        });

        // The backdrop dims behind the lists of the outer pages.
        scroll.Moved += () => veil.Alpha = VeilStrength * Math.Abs(2 * scroll.NormalisedPosition - 1);
        return view.Add(new LevelScrollView { scrollRect = scroll });
    }

    /// <summary>The outer pages are flush with the ends of the row.</summary>
    static Node Page(LevelScrollView pager, int index)
    {
        // For a canvas of width W the row is 3W + 300 wide, so the outer pages stand W + 150 from
        // the middle. The scroll travels 2W + 300 in all, which puts the pages at 0, 0.5 and 1,
        // the rest positions LevelScrollView computes.
        var row = pager.scrollRect.Content;
        return row.Child("Page", x: (index - LevelSceneUI.PathPage) * (row.Width - Canvas.Width) / 2);
    }

    /// <summary>
    /// The caption is blank until LevelSceneUI.Start writes the level into it.
    /// </summary>
    static Button PlayButton(Node controls) => controls.Child("Play", MapPlaces.Play.X, MapPlaces.Play.Y)
        .TextButton("", 0, 0, Tone.Green, () => Map.ClcikOpenPlayUI(), width: 292, height: 104)
        .Named("PlayButton").Pulsing();

    static MapTab[] Tabs(Node bar)
    {
        bar.Image("map/tab-bar", 0, TabY - 30, Canvas.Width, 170).Node.Add(new PressArea());
        // The order must match the page indices, because SelectBtn and the shop's hint look tabs
        // up by page.
        return
        [
            Tab(LevelSceneUI.PlacesPage, "Places", "map/tab-places"),
            Tab(LevelSceneUI.PathPage, "Journey", "map/tab-journey"),
            Tab(LevelSceneUI.ShopPage, "Fish shop", "map/tab-shop"),
        ];

        MapTab Tab(int page, string name, string icon)
        {
            var plate = bar.Image("map/tab", (page - LevelSceneUI.PathPage) * TabSpacing, TabY, 228, 130).Named(name);
            plate.Node.Add(new Button(() => Map.DownBtClick(page)));
            var picture = plate.Node.Icon(icon, 0, MapTab.IconY, 80).Node;
            // Starts at the hidden height, from which MapTab.Show raises it.
            var caption = plate.Node.OutlinedText(name, 0, MapTab.HiddenCaptionY, 27, width: 200).Localised();
            return new MapTab(picture, plate, caption.Node);
        }
    }
}
