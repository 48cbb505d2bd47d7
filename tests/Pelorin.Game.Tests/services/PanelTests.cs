/*
 * Checks how dialogs open, close, cover one another and take input, along with toasts and the
 * rating prompt. The tests open panels through MyUiManager.action, run frames until the animations
 * are over, and then read isOpenIng, the count of open dialogs or the node tree. Panels looks up
 * the static manager at each use, so a Harness has to be running first.
 */
namespace Pelorin.Game.Tests;

public sealed partial class PanelTests
{
    static MyUiManager Panels => MyUiManager.action;

    [Fact]
    public void The_back_key_closes_the_first_registered_dialog_and_then_toggles_the_quit_dialog()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var settings = Panels.OpenUI<SettingPanel>();
        var chooser = Panels.OpenUI<LanguagePanel>();
        Assert.Equal(2, Panels.GetUICount());

        GoBack();
        Assert.Equal((false, true), (settings.isOpenIng, chooser.isOpenIng));
        // With this flag off the back key leaves the chooser open, so the count stays 1 until the
        // test closes it by code.
        chooser.canEesClose = false;
        GoBack();
        Assert.Equal(1, Panels.GetUICount());
        Panels.CloseUI<LanguagePanel>();

        // With no dialog left, the key opens the quit dialog, and the next press closes it.
        GoBack();
        Assert.NotNull(game.Shown<ExitGamePanel>());
        GoBack();
        Assert.Equal(0, Panels.GetUICount());
        // A closed dialog is kept and handed out again, not made anew.
        Assert.Same(settings, Panels.OpenUI<SettingPanel>());

        void GoBack()
        {
            game.PressKey(Key.Back);
            game.RunFor(0.4f);
        }
    }

    [Fact]
    public void The_back_key_closes_the_first_registered_dialog_even_when_another_is_in_front_of_it()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var popup = Panels.OpenUI<PlayPanel>();
        var settings = Panels.OpenUI<SettingPanel>();
        game.RunFor(0.5f);

        game.PressKey(Key.Back);
        game.RunFor(0.5f);

        Assert.Equal((false, true), (popup.isOpenIng, settings.isOpenIng));
    }

    [Fact]
    public void Each_close_of_a_shown_dialog_starts_its_exit_and_a_reopened_dialog_stays_open()
    {
        var ears = new Ears();
        using var game = Harness.InScene(SceneType.OrvaneMap, options: new HarnessOptions { Audio = ears });
        var settings = Panels.OpenUI<SettingPanel>();
        game.RunFor(0.5f);
        // Drops the sounds heard so far, so that the count of 2 below is that of the two closes.
        ears.Heard.Clear();

        settings.Close();
        game.RunFor(0.1f);
        // This second close comes 0.1 seconds into the exit that the first one started, and must
        // be heard as well.
        settings.Close();
        game.RunFor(0.15f);
        Assert.Equal(2, ears.Heard.Count);
        // Reopened 0.25 seconds after the first close; an exit still under way must not take the
        // dialog down in the half second that follows.
        Panels.OpenUI<SettingPanel>();
        game.RunFor(0.5f);

        Assert.True(settings.isOpenIng && settings.Node.IsLive);
    }

    sealed class Ears : IAudioOutput
    {
        public List<string> Heard { get; } = [];

        public IVoice Play(SoundClip clip, float volume, bool loop)
        {
            Heard.Add(clip.Path);
            return new Voice();
        }

        sealed class Voice : IVoice
        {
            public float Volume { get; set; }
            public bool Paused { get; set; }

            public void Stop()
            {
            }
        }
    }

    [Fact]
    public void Of_dialogs_one_over_another_only_the_front_one_is_seen_over_one_dimming()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var settings = Panels.OpenUI<SettingPanel>();
        var chooser = Panels.OpenUI<LanguagePanel>();
        game.RunFor(0.5f);
        Assert.Equal([chooser], Seen());
        // Both dialogs are still open, so a second button named Close would be found if the one
        // behind were merely covered.
        Assert.Single(game.Stage.Root.FindAll<Button>(), button => button.Node.Name == "Close" && IsSeen(button.Node));

        chooser.Close();
        game.RunFor(0.5f);
        Assert.Equal([settings], Seen());

        // The dimmer only has to be live, while the panel's rect must really be visible.
        IEnumerable<MyUIBase> Seen() => game.Stage.Root.FindAll<MyUIBase>()
            .Where(panel => panel.bg is { } dimmer && dimmer.Node.IsLive && IsSeen(panel.rect));

        static bool IsSeen(Node node)
        {
            // The walk goes up to the root because one inactive or fully transparent ancestor
            // hides everything below it.
            for (var each = node; each is not null; each = each.Parent)
                if (!each.Active || each.Opacity <= 0) return false;
            return true;
        }
    }

    [Fact]
    public void A_drag_on_a_dialog_moves_nothing_on_the_board_behind_it()
    {
        using var game = Harness.Level("""
            C D A B
            A A B C
            D C D B
            """);
        Panels.OpenUI<SettingPanel>();
        game.RunFor(0.5f);

        // The same move is made again once the dialog is closed and then counts as a step, which
        // proves that it was the dialog that stopped it here.
        game.Swipe(Screen.ToScreen(new Cell(2, 2).Position), Screen.ToScreen(new Cell(1, 2).Position), frames: 1);
        game.RunFor(0.5f);
        Assert.Equal(0, DataManager.alreadyMoveStep);

        game.Press("Close");
        game.RunFor(0.5f);
        game.Drag((2, 2), (1, 2));
        Assert.Equal(1, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void A_toast_fits_its_text_is_no_dialog_and_is_gone_after_two_seconds()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var brief = Panels.OpenUI<zynWarnUI>("Brief");
        var wordy = Panels.OpenUI<zynWarnUI>(new string('w', 200));

        // The back is 50 wider than a short text and stops at 750 for 200 letters; neither toast
        // counts as an open dialog.
        Assert.Equal((brief.text.PreferredWidth + 50, 750, 0),
            (brief.rectBack.Width, wordy.rectBack.Width, Panels.GetUICount()));
        game.RunFor(2.1f);
        Assert.False(brief.Exists() || wordy.Exists());
    }

    /// <summary>
    /// A null button stands for the back key. The start popup follows in all three cases, but only
    /// Rate makes the host call.
    /// </summary>
    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Close", false)]
    [InlineData(null, false)]
    public void The_start_popup_follows_the_rating_prompt_however_it_goes(string? button, bool rated)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        Panels.OpenUI<HaoPing1Pane>();

        if (button is null) game.PressKey(Key.Back);
        else game.Press(button);
        game.RunFor(0.5f);

        Assert.NotNull(game.Shown<PlayPanel>());
        Assert.Equal((true, rated), (HaoPing1Pane.WasShownToday, game.Host.Calls.Contains("haop1")));
    }
}
