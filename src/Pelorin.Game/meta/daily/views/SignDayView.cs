/*
 * Builds the sign-in dialog: two claim buttons, the note that replaces them, and seven day cells
 * in a grid of three columns. SignDayPanel gets them all and decides in Show which are visible.
 * The cells must be in day order, because the panel uses a day as the index into SignList.
 */
namespace Pelorin.Game;

static class SignDayView
{
    const int Columns = 3;
    const float CellWidth = 190, CellHeight = 206, Gap = 14, TopRowY = 290, ButtonY = -380;

    [Template(MyUiManager.PanelPath + nameof(SignDayPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Daily Rewards", width: 680, height: 960, y: -40);
        var window = dialog.Window;
        // Starts in the centre; the panel moves it to -153 when the video button is there too,
        // which leaves 20 between the two.
        var sign = window.TextButton("Claim", 0, ButtonY, Tone.Green, width: 286);
        var video = window.TextButton("Claim x2", 153, ButtonY, Tone.Purple, width: 286, icon: "icons/video");
        var panel = dialog.Attach(new SignDayPanel
        {
            SignList = [.. Enumerable.Range(0, SignDayPanel.Days).Select(day => Cell(window, day))],
            SignButton = sign.Node,
            SignButtonPanelAds = video.Node,
            text = window.Text("Come back tomorrow!", 0, ButtonY, 42, width: 580).Localised(),
        });
        window.Text("A gift for every day you visit!", 0, -282, 30, width: 580).Localised();
        sign.Clicked += panel.ClickSignBtn;
        video.Clicked += panel.ClickAdsSignBtn;
        return dialog.Root;
    }

    // The last day has a whole row to itself.
    static DayObjInit Cell(Node window, int day)
    {
        bool isLast = day == SignDayPanel.Days - 1;
        // The last cell spans all columns: 3 * (190 + 14) - 14 = 598.
        float width = isLast ? Columns * (CellWidth + Gap) - Gap : CellWidth;
        // Columns lie at -204, 0 and 204.
        float x = isLast ? 0 : (day % Columns - 1) * (CellWidth + Gap);
        // Whole division gives the row: days 0 to 2 are at 290, 3 to 5 at 70, and day 6 at -150.
        var cell = window.ListRow(x, TopRowY - day / Columns * (CellHeight + Gap), width, CellHeight);
        var today = cell.ListRow(0, 0, width, CellHeight, highlighted: true);
        today.Radiance(0, -14, 320).SetScale(0.55f);

        var title = cell.Ribbon("", 0, 72, 260, 96, isLast ? Tone.Red : Tone.Blue);
        title.Node.Parent!.SetScale(0.56f);
        var shelf = cell.Child("Shelf", 0, -12);
        var claimed = cell.Child("Claimed");
        claimed.Inset(0, -26, width - 20, CellHeight - 76).Opacity = 0.72f;
        var tick = claimed.Icon("icons/tick", 0, -24, 96).Node;
        // The last day needs the kind that records each reward separately and hides its shelf once
        // claimed.
        return cell.Add(isLast
            ? new DayObjInit_Mul { DayNumText = title, Shelf = shelf, TodayMark = today, OKobj = claimed, Tick = tick }
            : new DayObjInit { DayNumText = title, Shelf = shelf, TodayMark = today, OKobj = claimed, Tick = tick });
    }
}
