/*
 * Lays out the cheat buttons in three places: the overlay in a level, the pair in the pause menu
 * and the cheat panel. All of them go through Grid, which turns a list of names and actions into
 * rows of buttons. The actions themselves live in GameDebug and DebugPanel. The overlay's switch
 * is read only when Overlay runs, so a change shows once the level is loaded again.
 */
namespace Pelorin.Game;

/// <summary>The developer's buttons. No player sees them, so they are in English only.</summary>
static class CheatViews
{
    /// <summary>Adds the overlay, if it is wanted.</summary>
    public static void Overlay(Node canvas)
    {
        // The saved switch is tested first, so the SDK is asked only when the overlay is switched
        // on.
        if (!GameDebug.IsSwitchedOn || !GameDebug.IsAllowed) return;
        var root = canvas.Child("Cheats");
        root.Order = SortingOrder.Banners;
        // Nine cheats fill the first row; the six level jumps, Win and Pass make up the second.
        // The format signs the jumps, so 10 reads "+10" and -1 reads "-1".
        Grid(root, top: -432, columns: 9, new(80, 46),
        [
            ("Pearl", () => GameDebug.Grant(SkillType.C_SKILL)), ("Row", () => GameDebug.Grant(SkillType.H_SKILL)),
            ("Column", () => GameDebug.Grant(SkillType.V_SKILL)), ("Mine", () => GameDebug.Grant(SkillType.L_SKILL)),
            ("Plane", () => GameDebug.Grant(SkillType.X_SKILL)), ("Mix", GameDebug.clickDebugXipai),
            ("1 move", GameDebug.StepSub), ("Swaps", () => GameDebug.M(!GameManager.instance.debugMove)),
            ("More", GameDebug.Click),
            .. new[] { -100, -10, -1, 1, 10, 100 }
                .Select(levels => (levels.Text("+0;-0"), (Action)(() => GameDebug.Skip(levels)))),
            ("Win", GameDebug.Win), ("Pass", GameDebug.ClickWin),
        ]);
        // On its start the component writes the level's number and hands the three read-outs to
        // the HUD, which shows the refill's figures in them.
        root.Add(new GameDebug { text = ReadOut(-290), ReadOuts = (ReadOut(-120), ReadOut(60), ReadOut(240)) });

        Label ReadOut(float x) => root.OutlinedText("", x, 372, 24, width: 160);
    }

    /// <summary>The pause menu's two buttons, which switch the overlay.</summary>
    public static Node Switches(Node holder)
    {
        // Both go through GameDebug.Switch, which loads the current level again; showing still
        // needs GameDebug.IsAllowed at that point.
        Grid(holder, top: 0, columns: 2, new(260, 76),
            [("Show cheats", () => GameDebug.Switch(on: true)), ("Hide cheats", () => GameDebug.Switch(on: false))]);
        return holder;
    }

    [Template(MyUiManager.PanelPath + nameof(DebugPanel))]
    static Node Panel()
    {
        var dialog = new Dialog("", width: 700, height: 940);
        dialog.Title.Text = "Cheats";
        var field = dialog.Window.Inset(0, 345, 400, 84);
        // Seven digits allow at most 9,999,999, which fits an int.
        var panel = dialog.Attach(new DebugPanel
        {
            Number = field.Add(new TextInput
            {
                Label = field.Text("", 0, 0, 44),
                Placeholder = field.Text("Number", 0, 0, 40, colour: Inks.Brown.Faded(0.4f)).Node,
                DigitsOnly = true,
                MaxLength = 7,
            }).Named("Number"),
        });
        // Built after the panel, since some cheats are methods of this instance. The overlay
        // buttons here only save the switch and, unlike the pause menu's, do not reload the level.
        Grid(dialog.Window, top: 240, columns: 3, new(210, 88),
        [
            ("Open level", panel.ClickOpenLevel), ("Add coins", panel.ClickAddGB), ("Delete save", DebugPanel.Clear),
            ("Overlay on", () => GameDebug.IsSwitchedOn = true), ("Overlay off", () => GameDebug.IsSwitchedOn = false),
            ("Lose a life", DebugPanel.clickLover1),
            ("Variant on", DebugPanel.Setbr), ("Variant off", DebugPanel.setNoBr),
            ("Stars +50", DebugPanel.clickaddnewstart),
            ("Fill keys", DebugPanel.AddKeyCount), ("Key event", DebugPanel.OpenKey),
            ("Fill stars", DebugPanel.AddStarCount),
            ("Video", DebugPanel.clickvideo), ("Interstitial", DebugPanel.clickIns),
            ("Piggy bank", DebugPanel.ClickJingZhu),
            ("Rating 1", panel.clickhaop1), ("Rating 2", DebugPanel.clickhaop2), ("Fish coins", DebugPanel.ClickFish),
            ("Offer 1", DebugPanel.ClickHot1), ("Offer 2", DebugPanel.ClickHot2), ("Cat food", DebugPanel.ClickCatFood),
            ("Cat tasks", DebugPanel.ClickClickTask),
        ]);
        return dialog.Root;
    }

    static void Grid(Node parent, float top, int columns, Vector2 cell, (string Name, Action Cheat)[] cheats)
    {
        foreach (var (i, (name, cheat)) in cheats.Index())
        {
            // Columns are centred on the parent and rows run downwards from top. With nine
            // columns, cells of 80 by 46 and top -432, index 10 is column 1 of row 1: x is (1 - 4)
            // * 80 = -240 and y is -432 - 46 = -478. Dividing by 2f keeps an even count centred:
            // two columns of 260 stand at -130 and 130.
            var place = new Vector2(i % columns - (columns - 1) / 2f, -(i / columns)) * cell;
            // Each button is 4 smaller than its cell, which leaves the gap between neighbours.
            var button = parent.TextButton("", place.X, top + place.Y, Tone.Grey, cheat, cell.X - 4, cell.Y - 4);
            button.Named(name).CaptionOf().Text = name;
        }
    }
}
