/*
 * Builds the windows of the settings, rating and two quit panels. Each template method makes a
 * Dialog, attaches the panel component to it, wires the buttons to that panel's methods and
 * returns the dialog's root node. The two quit windows differ only in their panel, texts, picture
 * and quit action, so both go through Question.
 */
namespace Pelorin.Game;

static class SystemPanelViews
{
    [Template(MyUiManager.PanelPath + nameof(SettingPanel))]
    static Node Settings()
    {
        var dialog = new Dialog("Settings", width: 600, height: 700);
        var window = dialog.Window;
        window.Inset(0, 130, 500, 250);
        var (music, musicOff) = window.Switch("icons/music", "Music", -115, 160);
        var (sound, soundOff) = window.Switch("icons/sound", "Sound", 115, 160);

        // The switches are built first because the panel takes their off marks as required init
        // properties; their clicks are wired afterwards, since the handlers belong to the panel.
        var panel = dialog.Attach(new SettingPanel { pausedERed = musicOff, pausedSRed = soundOff });
        music.Clicked += panel.ClickE;
        sound.Clicked += panel.ClickS;
        window.TextButton("Language", 0, -85, Tone.Green, panel.ClickLanguage, width: 440, icon: "icons/globe");
        window.TextButton("Contact us", 0, -225, Tone.Blue, panel.ClickUs, width: 440, icon: "icons/mail");
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(HaoPing1Pane))]
    static Node Rating()
    {
        var dialog = new Dialog("Rate us", width: 620, height: 720);
        var window = dialog.Window;
        window.Icon("loading/turtle", 0, 165, 270).Node.Add(new ClipPlayer("bob"));
        // Five stars in a shallow curve, each tilted by its place: star -2 gets x -192, y 23 and
        // angle -14, the middle one x 0, y -5 and no tilt.
        for (int star = -2; star <= 2; star++)
            window.Icon("icons/star", star * 96, -5 + star * star * 7, 96).Node.Angle = star * 7;
        window.Paragraph("Enjoying Pelorin? Your rating helps us a lot!", 0, -120, 520, 110).Localised();

        var panel = dialog.Attach(new HaoPing1Pane());
        window.TextButton("Rate", 0, -255, Tone.Green, panel.Click).Pulsing();
        return dialog.Root;
    }

    [Template(MyUiManager.PanelPath + nameof(ExitPanel))]
    static Node QuitLevel()
    {
        var panel = new ExitPanel();
        return Question(panel, "Quit level?", "icons/broken-heart", "You will lose a life.", panel.Exit);
    }

    [Template(MyUiManager.PanelPath + nameof(ExitGamePanel))]
    static Node QuitGame()
    {
        var panel = new ExitGamePanel();
        return Question(panel, "Quit game?", "loading/whale", "Your fish will miss you!", panel.ExitGame);
    }

    /// <summary>
    /// The quit action is passed in because each panel has its own method for it, while Stay needs
    /// only the Close of their shared base.
    /// </summary>
    static Node Question(MyUIBase panel, string title, string picture, string message, Action quit)
    {
        var dialog = new Dialog(title, width: 620, height: 640);
        var window = dialog.Window;
        dialog.Attach(panel);
        window.Icon(picture, 0, 105, 250).Node.Add(new ClipPlayer("bob"));
        window.Paragraph(message, 0, -75, 520, 100).Localised();
        window.TextButton("Quit", -138, -210, Tone.Red, quit, width: 256);
        window.TextButton("Stay", 138, -210, Tone.Green, panel.Close, width: 256);
        return dialog.Root;
    }
}
