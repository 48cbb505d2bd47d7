/*
 * Builds the top bar: counters for lives, coins and stars, each a single button with a plus, and
 * one for unlimited lives that has neither. TopUIPanel receives the labels and nodes and keeps
 * them up to date. Build finds the icon and the plus by name under a label's parent, so those
 * names must stay.
 */
namespace Pelorin.Game;

static class TopBarView
{
    /// <summary>
    /// The coin shop places its own balance counter by these, and TopUIPanel.Show lowers the bar
    /// from BarY in tall windows.
    /// </summary>
    public const float BarY = 612, CoinsX = -24, CoinsWidth = 196;

    const float Height = 54, PlusSize = 52;
    const float LivesX = -252, LivesWidth = 188, StarsX = 184, StarsWidth = 148;

    [Template(MyUiManager.PanelPath + nameof(TopUIPanel))]
    static Node Build()
    {
        var root = new Node();
        var ui = root.Child("Bar", y: BarY);
        // This counter's label is the countdown; the number of lives is written on its heart.
        var countdown = Counter(ui, "icons/heart", LivesX, LivesWidth, "Lives", bar => bar.ClickAddLove());
        var lives = countdown.Node.Parent!;
        // Takes the same place as the lives, since InitLoveTime shows one or the other.
        var unlimited = ui.Counter("icons/endless-heart", LivesX, 0, LivesWidth, Height);
        var coins = Counter(ui, "icons/coin", CoinsX, CoinsWidth, "Coins", bar => bar.ClickAddCoin());
        var stars = Counter(ui, "icons/star", StarsX, StarsWidth, "Stars", bar => bar.ClickAddFish());
        root.Add(new TopUIPanel
        {
            rect = root,
            myUILayer = MyUILayer._Multiple,
            ui = ui,
            coinText = coins,
            coinTarget = IconOf(coins),
            fishCoinText = stars,
            fishTarget = IconOf(stars),
            LoveObj = lives,
            LoveText = IconOf(countdown).OutlinedText("", 0, 2, 32, width: 46, outline: Tone.Red.Outline()),
            LiveTime = countdown,
            Full = lives.OutlinedText("Full", countdown.Node.X, 0, 30, countdown.Node.Width).Localised().Node,
            addobj = lives.Find("Plus")!,
            LoveInfiniteObj = unlimited.Node.Parent!,
            liveInfiniteTime = unlimited,
        });
        return root;
    }

    static Node IconOf(Label amount) => amount.Node.Parent!.Find("Icon")!;

    /// <summary>A counter with a plus at its right end. All of it is the button.</summary>
    static Label Counter(Node ui, string icon, float x, float width, string name, Action<TopUIPanel> click)
    {
        // The label gives up the width of two pluses to stay clear of the icon and the plus: the
        // coins keep 196 - 2 * 52 = 92.
        var amount = ui.Counter(icon, x, 0, width, Height);
        (amount.Node.X, amount.Node.Width) = (6, width - 2 * PlusSize);
        var pill = amount.Node.Parent!;
        pill.Plate(Tone.Green, width / 2 - PlusSize * 0.4f, 0, PlusSize, PlusSize).Named("Plus").Node
            .Icon("icons/plus", 0, 2, PlusSize * 0.62f);
        // The instance is read at the press, because the panel is made only after its counters.
        pill.Pressable(() => click(TopUIPanel.instance!)).Named(name);
        return amount;
    }
}
