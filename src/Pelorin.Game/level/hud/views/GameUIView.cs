/*
 * Assembles the level screen's node tree and wires it to GameUI. Build makes the sea and the
 * canvas first, then the cards, because GameUI takes them as required parts; the remaining parts
 * are built inside its initialiser by the other view classes. Nothing here holds level data: texts
 * start empty, and GameUI.Init fills the counters once the board is built.
 */
namespace Pelorin.Game;

/// <summary>
/// All that surrounds the board: the sea, the counters above, the boosters below, and what opens over them.
/// </summary>
public static class GameUIView
{
    /// <summary>
    /// The free band follows from these: its top is 404 - 36 = 368 and its bottom -578 + 70 + 8 =
    /// -500, so moving either bar or changing the bottom bar's height moves the band too.
    /// </summary>
    const float CardY = 532, CardHeight = 168, ScoreBarY = 404, BottomBarY = -578, BottomBarHeight = 140;

    /// <summary>The band between the score bar and the booster bar, with a little water above and below the board.</summary>
    public const float FreeBandTop = ScoreBarY - 36, FreeBandBottom = BottomBarY + BottomBarHeight / 2 + 8;

    /// <summary>
    /// The board's root is only handed on to GameUI; it does not become a child of the returned
    /// node.
    /// </summary>
    public static Node Build(Node boardRoot)
    {
        var root = new Node("LevelScreen");
        var sea = Sea.Create(SeaTheme.Lagoon);
        root.Adopt(sea.Node).Add(new GameBg { bg = sea });

        var canvas = root.Adopt(Canvas.Create("Hud", SortingOrder.Hud));
        var top = canvas.Child("Top");
        // Both counter cards take the same spot, so only one may show: the time card starts
        // hidden, and GameUI.Init picks by whether the level is timed.
        var (movesCard, moves) = CounterCard(top, "Moves", fontSize: 96);
        var (timeCard, time) = CounterCard(top, "Time", fontSize: 52);
        time.Node.Y = -46;
        timeCard.Picture("hud/stopwatch", y: 18);

        var goalCard = top.SmallCard(103, CardY, 490, CardHeight);
        var coins = goalCard.Child("WinCoins", y: -10).Hidden();
        var bottom = canvas.Child("Bottom").SmallCard(0, BottomBarY, 700, BottomBarHeight);
        // GameUI is created further down, so the handler looks up the instance when pressed
        // instead of capturing it here.
        bottom.IconButton("icons/pause", 276, 0, Tone.Blue, () => GameUI.instance.ClickPaused());
        sea.Covers.AddRange([OpaqueArea.OfCard(movesCard), OpaqueArea.OfCard(timeCard), OpaqueArea.OfCard(goalCard),
            OpaqueArea.OfCard(bottom)]);

        // The initialiser runs in the order written, before Add receives the component, so all the
        // parts exist by the time GameUI joins the canvas.
        canvas.Add(new GameUI
        {
            bgimage = sea,
            game_______ = boardRoot,
            gameuiAnim = canvas.Add(new ClipPlayer("hud/screen")),
            BaseMoveObj = movesCard,
            stepText = moves,
            bosstimeobj = timeCard.Hidden(),
            timetext = time,
            GoalCard = goalCard,
            levelText = goalCard.Ribbon("", 0, CardHeight / 2, 170, 56, Tone.Blue),
            NewTargetListObj = goalCard.Child("Goals", y: -4),
            NewTargetWin = coins,
            NewTargetWinGB = coins.Icon("icons/coin", -78, 0, 100).Node,
            NewTargetWinText = coins.Text("", 66, 0, 76, width: 180, colour: Inks.Blue),
            gameStarTop = HudViews.ScoreBar(top, ScoreBarY),
            propsSkills = BoosterBarView.Buttons(bottom),
            AdFreeC_SkillObj = BoosterBarView.Clam(top, ScoreBarY),
            propsSkillBG = BoosterBarView.Banner(top, ScoreBarY),
            SendSkillObjX = CrownViews.Courier(canvas),
            skipAnim = SkipButton(canvas),
            Banner = GoalViews.Banner(canvas),
            winAnim = Celebration.Banner(canvas),
            GuideUIObj = GuideViews.Player(canvas),
            Pause = HudViews.PauseMenu(canvas),
            zynWinPanel = WinScreenView.Build(canvas),
        });
        CheatViews.Overlay(canvas);
        return root;
    }

    static (Node Card, Label Number) CounterCard(Node top, string title, float fontSize)
    {
        var card = top.SmallCard(-254, CardY, 188, CardHeight);
        card.Ribbon(title, 0, CardHeight / 2, 156, 56).Localised();
        return (card, card.Text("", 0, -10, fontSize, width: 156, colour: Inks.Blue));
    }

    /// <summary>Hangs below the point that it is moved to.</summary>
    static Node SkipButton(Node canvas)
    {
        // The hook is what GameUI gets as skipAnim; moving it carries the button along at its
        // fixed offset of -44.
        var hook = canvas.Child("SkipButton").Hidden();
        hook.TextButton("Skip", 0, -44, Tone.Blue, () => GameUI.instance.ClickSkip(), width: 250, height: 80).Pulsing();
        return hook;
    }
}
