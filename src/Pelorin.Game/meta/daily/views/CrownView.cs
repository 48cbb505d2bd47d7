/*
 * Builds the win-streak dialog and hands its bar, knob and stage highlights to CrownPanel, which
 * sets them each time it is shown. The stage cards read the panel's own fillValues, so a badge
 * stands where the fill ends for that streak.
 */
namespace Pelorin.Game;

static class CrownView
{
    const float BarWidth = 560, BarY = -78, StageY = -225;

    /// <summary>The pieces that a streak starts a level with: one more for each win.</summary>
    static readonly string[] Pieces = ["board/torpedo-column", "board/mine", "board/pearl"];

    [Template(MyUiManager.PanelPath + nameof(CrownPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Win streak", width: 680, height: 940, y: -30);
        var window = dialog.Window;
        window.Radiance(0, 265, 380);
        window.Floating("features/crown", 0, 265, 240);
        window.Paragraph("Win levels in a row to start with free boosters. A loss ends the streak!", 0, 78, 590, 110, 32)
            .Localised();
        // Worked out while the dialog is built; CrownPanel.Show doesn't refresh it.
        string start = Texts.Get("Win streaks count from level *.", UserData.LastLevelWithoutStreak + 1);
        window.Text(start, 0, 0, 26, width: 580, colour: Inks.Blue);

        var fill = window.Bar(0, BarY, BarWidth, 44);
        var panel = dialog.Attach(new CrownPanel
        {
            fill = fill,
            backObjs = [.. Enumerable.Range(1, Pieces.Length).Select(wins => Stage(window, wins, fill.Node.Width))],
            slider = window.Icon("features/crown", 0, BarY + 18, 84).Node,
        });
        window.TextButton("Got it", 0, -385, Tone.Green, panel.Close, height: 100);
        return dialog.Root;
    }

    /// <summary>A stage's card, under its place on the bar. Answers its highlight.</summary>
    static Node Stage(Node window, int wins, float barLength)
    {
        // Measured from the bar's centre, as the panel places its knob: on a bar 560 long, one win
        // gives (0.19 - 0.5) * 560 = -173.6, and three give 201.6.
        float x = (CrownPanel.fillValues[wins] - 0.5f) * barLength;
        window.Badge(wins.Text(), x, BarY, 52);
        var card = window.ListRow(x, StageY, 166, 170);
        var highlight = card.ListRow(0, 0, card.Width, card.Height, highlighted: true);
        for (int i = 0; i < wins; i++)
        {
            // Two pieces stand side by side at x -36 and 28. Of three, the first two share the
            // upper row and the third goes below them.
            var place = wins switch
            {
                1 => Vector2.Zero,
                2 => new Vector2(i * 64 - 36, 0),
                _ => i == 2 ? new Vector2(0, -32) : new Vector2(i * 66 - 36, 36),
            };
            // Icons shrink as they get more numerous: 98, 86, then 74.
            card.Icon(Pieces[i], place.X, place.Y + 2, 110 - 12 * wins);
        }

        return highlight;
    }
}
