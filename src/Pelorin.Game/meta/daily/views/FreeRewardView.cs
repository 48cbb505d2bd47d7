/*
 * Builds the ladder's dialog with one row for each step, from the top down, and gives the rows to
 * FreeRewardPanel. The panel picks what each row shows; here the alternatives are only laid over
 * one another.
 */
namespace Pelorin.Game;

static class FreeRewardView
{
    const float RowWidth = 570, RowHeight = 134, RowPitch = 146, TopRowY = 250, ButtonX = 160, NoteY = 364;

    [Template(MyUiManager.PanelPath + nameof(FreeRewardPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Free Gifts", width: 660, height: 920, y: -30);
        var window = dialog.Window;
        var panel = dialog.Attach(new FreeRewardPanel
        {
            Steps = [.. Enumerable.Range(0, FreeRewardPanel.StepCount).Select(index => Step(window, index))],
            timeObj_No = window.Text("Watch a video to get a gift!", 0, NoteY, 32, width: 560).Localised().Node,
            WaitNote = window.Text("Your next gift is on its way.", 0, NoteY, 32, width: 560).Localised().Node,
        });
        // Wired after Attach, since the handler needs the panel. Each pass has its own index, so a
        // button reports its own step.
        foreach (var (index, step) in panel.Steps.Index()) step.Button.Clicked += () => panel.Click(index);
        return dialog.Root;
    }

    static LadderStep Step(Node window, int index)
    {
        // Rows go down from 250 in steps of 146, so the fifth lies at -334.
        var row = window.ListRow(0, TopRowY - index * RowPitch, RowWidth, RowHeight);
        var highlight = row.ListRow(0, 0, RowWidth, RowHeight, highlighted: true);
        row.Slot(-230, 2, 66).Node.Text((index + 1).Text(), 0, 0, 36, colour: Inks.Blue);
        // The key is the placement that FreeRewardPanel.Click passes on for this step, so the
        // icons come from the row that is paid.
        row.Prizes(ShopRow.Rewards(Placements.FreeReward + index.Text()), -76, 12, size: 84, pitch: 110);

        var button = row.Box("Free", ButtonX, 0, 210, 92);
        var ready = Face(button, Tone.Green, "icons/video", "Free").Localised();
        var countdown = Face(button, Tone.Grey, "icons/clock", "");
        // Ready is the green plate itself, but Countdown is the label: the panel writes its text
        // and switches its parent plate.
        return new LadderStep(
            button.Pressable(), ready.Node.Parent!, countdown, Tick: row.Icon("icons/tick", ButtonX, 2, 76).Node,
            Lock: row.Icon("icons/lock", ButtonX, 2, 72).Node, highlight);
    }

    static Label Face(Node button, Tone tone, string icon, string text)
    {
        var plate = button.Plate(tone, 0, 0, button.Width, button.Height).Node;
        plate.Icon(icon, -60, 5, 56);
        return plate.OutlinedText(text, 28, 5, 38, width: 116, outline: tone.Outline());
    }
}
