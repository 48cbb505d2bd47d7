/*
 * Builds the node trees of the aquarium: the tank, its swimmers, their hunger bubbles and the
 * single-fish view. Fish calls Swimmer for each record it releases, and FishItem calls
 * HungerBubble when it asks for food. Pressing a swimmer runs zheng, which opens the view through
 * LevelSceneUI; the view's buttons lead back there or to fishmanager.
 */
namespace Pelorin.Game;

static class AquariumView
{
    /// <summary>The height of the tank's origin on the page.</summary>
    const float TankY = 130;

    /// <summary>
    /// Looked up at each press, inside the lambdas below, so the instance need not exist while the
    /// view is being built.
    /// </summary>
    static LevelSceneUI Map => LevelSceneUI.instance!;

    /// <summary>
    /// The tank lies within the path's scroll view, so that a drag which begins on a fish still scrolls.
    /// </summary>
    public static Fish Tank(Node pathView) => pathView.Adopt(new Node("Tank")
    {
        Y = (TankY - pathView.Y) / PathShape.Scale,
        Order = MapScene.FishOrder,
        ReachesWindowEdges = true,
    }).Add(new Fish());

    public static FishItem Swimmer(Node tank, OwnedFish record)
    {
        // Species and slot seed the scatter, so the starting place hangs on the record, not on the
        // shared dice.
        var chance = new Scatter((uint)record.Species, record.Slot);
        var node = tank.Box(record.Name, chance.Next(-500, 500), chance.Next(-650, 100), 290, 240);
        // At 0.7, below FishItem's NearScale of 1.5, the first Anim crosses the tank instead of
        // retreating.
        node.SetScale(FishItem.SwimmingScale);
        var rig = node.Add(FishSpecies.All[record.Species].NewRig());
        var fish = node.Add(new FishItem { Record = record, skeletonAnimation = rig });
        node.Add(new Button(fish.zheng));
        return fish;
    }

    public static Node HungerBubble(Node fish) =>
        AnimSpine.AddToGameObject(fish.Child("elemobj", y: 200), "weiyu").Play("xiangchi").Scaled(1.5f).Node;

    public static fishmanager SingleFish(Node canvas)
    {
        // Starts in the closed state: CloseYu and fishmanager.Update do nothing until FadeFishView
        // lets the root take presses.
        var root = canvas.Adopt(new Node("SingleFish") { Opacity = 0, TakesPresses = false });
        root.Curtain("Leave").Add(new Button(() => Map.CloseYu()));
        var food = AnimSpine.AddToGameObject(root.Child("Food").Child("Mouth", 112, 14), "weiyu");

        var card = root.SmallCard(0, 425, 540, 170).Add(new PressArea()).Node;
        card.CloseButton(255, 72, () => Map.CloseYu());
        card.Icon("map/food", -205, -32, 72);
        // Shares the feed button's place and size; ShowHunger activates just one of the two.
        var full = root.Plate(Tone.Grey, 0, -540, 300, 120).Named("Well fed").Node;
        full.Caption("Well fed", Tone.Grey, full.Size);
        full.Add(new PressArea());
        var feed = root.TextButton("Feed", 0, -540, Tone.Green, width: 300, height: 120, icon: "map/food").Pulsing();
        var next = root.TextButton("Next", 262, -540, Tone.Blue, width: 190, height: 96);
        root.TextButton("Sell", -262, -540, Tone.Gold, () => Map.ClickSaleFish(), width: 190, height: 96);

        var view = root.Add(new fishmanager
        {
            SpeciesName = card.Ribbon("", 0, 85, 380, height: 84, Tone.Blue),
            Agetext = card.Text("", 0, 14, 34, width: 400),
            xuetiao = card.Bar(35, -38, 390, 42),
            weiyuok = feed.Node,
            weiyuno = full,
            Nextobj = next.Node,
            weiyuani = food,
        });
        // Wired last, because the handlers belong to the view, which itself needs both buttons'
        // nodes.
        feed.Clicked += view.clickweiyu;
        next.Clicked += view.clicknextadd;
        return view;
    }
}
