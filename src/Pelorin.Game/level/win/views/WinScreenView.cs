/*
 * Builds the win screen's nodes and hands them to a zynWinPanel, which fills in the texts and runs
 * the animations. Build lays out the stars, score, rewards and buttons on the dialog's card, and
 * hangs the counters, chest and flying icons from the root. The screen is left inactive, and the
 * button presses are wired once the panel that handles them exists.
 */
namespace Pelorin.Game;

static class WinScreenView
{
    const string Coin = "icons/coin", StarCurrency = "icons/star";
    /// <summary>
    /// RewardY and ButtonY are measured from the card, CounterY from the root.
    /// </summary>
    const float Height = 740, RewardY = -130, ButtonY = -272, CounterY = 590;

    /// <summary>Where the three stars sit on the card, how large they are and how they lean.</summary>
    static readonly (float X, float Y, float Size, float Angle)[] StarPlaces =
        [(-172, 170, 164, 14), (0, 205, 204, 0), (172, 170, 164, -14)];

    static readonly ParticleStyle Sparkles = new()
    {
        Pictures = ["fx/twinkle", "fx/star"],
        Colours = [Inks.Gold, Colour.Hex(0xffb83a)],
        Count = 12,
        Delay = 0.15f,
        Life = (0.4f, 0.7f),
        Radius = 50,
        Speed = (200, 380),
        Drag = 4,
        Size = (20, 38),
        Growth = 0.3f,
        Spin = (-200, 200),
    };

    public static zynWinPanel Build(Node canvas)
    {
        var dialog = new Dialog("Well done!", width: 620, Height, y: -130);
        var (root, card) = (dialog.Root, dialog.Window);
        (root.Name, root.Order, root.Active) = (nameof(zynWinPanel), SortingOrder.WinScreen, false);
        Celebration.Behind(dialog.Frame, guideY: 360);
        // OfferFullChest brings this button back once the last coin icon has gone, and only if the
        // star chest is full.
        dialog.CloseButton!.Node.Active = false;

        card.Text("Score", 0, 58, 32, width: 300).Localised();
        var rewards = card.Inset(0, RewardY, 520, 132);
        var collect = card.TextButton("Collect", -140, ButtonY, Tone.Green, width: 264).Beckoning();
        // The caption is empty because ShowAmounts writes the doubled coin sum into it.
        var doubled = card.TextButton("", 140, ButtonY, Tone.Purple, width: 264, icon: "icons/video").Named("Double");
        var counters = root.Child("Counters");
        // Hidden until Click starts the collection, whose icons fly to these counters.
        counters.Active = false;
        var coins = counters.Counter(Coin, -232, CounterY, 220);
        var starCurrency = counters.Counter(StarCurrency, 12, CounterY, 190);
        var chest = ChestWidgetViews.Star(counters, 256, CounterY - 44).Scaled(1.25f);
        // A press would open the chest and remove the screen while stars are still flying, so
        // FlyStar allows it only after the last star lands in a full chest.
        chest.Node.TakesPresses = false;
        // Flying icons hang from the root but start over things on the card, hence the added
        // card.Y. Their x matches the icons that Reward places: -130 - 60 = -190 for coins, 130 -
        // 60 = 70 for the star currency.
        var flights = root.Child("Flights");

        var panel = dialog.Attach(new zynWinPanel
        {
            stars = [.. StarPlaces.Select(place => Star(card, place))],
            scoreText = card.Text("", 0, -4, 76, width: 460, colour: Inks.Blue),
            coinObj = rewards,
            addCoinText = Reward(rewards, Coin, -130),
            addFishText = Reward(rewards, StarCurrency, 130),
            addaddCoinText = doubled.CaptionOf(),
            btObj = collect.Node,
            btAdObj = doubled.Node,
            closeBtObj = dialog.CloseButton.Node,
            hand = GuideViews.TappingHand(chest.Node, -36, 16),
            boxObj = counters,
            coinText = coins,
            fishText = starCurrency,
            coinTargetObj = coins.Node.Parent!.Find("Icon")!,
            fishTargetObj = starCurrency.Node.Parent!.Find("Icon")!,
            NewCoinIcon = () => flights.Icon(Coin, -190, card.Y + RewardY, 50).Node,
            NewFishIcon = () => flights.Icon(StarCurrency, 70, card.Y + RewardY, 50).Node,
            flyStars =
                [.. StarPlaces.Select(place => flights.Icon("hud/star", place.X, card.Y + place.Y, 64).Node.Hidden())],
            Chest = chest,
        });
        (panel.hand.Active, panel.hand.Angle) = (false, -75);
        collect.Clicked += panel.Click;
        doubled.Clicked += panel.ClickAds;
        chest.Face.Clicked += panel.ClickStarBox;
        canvas.Adopt(root);
        return panel;
    }

    /// <summary>
    /// Returns the hidden star, not its socket: the socket shows as an empty place until DropStar
    /// activates the star, which takes its lean from the socket.
    /// </summary>
    static Node Star(Node card, (float X, float Y, float Size, float Angle) place)
    {
        var socket = card.Icon("hud/star-socket", place.X, place.Y, place.Size).Node;
        socket.Angle = place.Angle;
        var star = socket.Icon("hud/star", 0, 0, place.Size).Node.Hidden();
        star.Particles(Sparkles);
        return star;
    }

    /// <summary>
    /// Centres an icon and amount around x: at -130 the icon sits at -190 and the label at -78. The
    /// label stays empty until ShowAmounts fills it.
    /// </summary>
    static Label Reward(Node row, string icon, float x)
    {
        row.Icon(icon, x - 60, 0, 92);
        return row.Text("", x + 52, 0, 52, width: 124);
    }
}
