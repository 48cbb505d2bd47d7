/*
 * Tests the rule for fitting the canvas on bare numbers, and drives the settings and language
 * dialogs by pressing what they show. The outcome is read from the sound flags, the opened links
 * and the current language key. Each test that needs a game makes and disposes its own, and a
 * restart within one shows what was saved.
 */
namespace Pelorin.Game.Tests;

// The settings, the language, and how the canvas fits the screen.
partial class PanelTests
{
    /// <summary>
    /// The ratio of 720 to 1280 is 0.5625 and fits by height, while 562 to 1000 is 0.562 and does
    /// not, so the threshold lies between these two.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(563, 1000, true)]
    [InlineData(562, 1000, false)]
    [InlineData(1080, 2160, false)]
    public void Only_a_screen_wider_than_the_threshold_fits_the_canvas_by_its_height(int width, int height, bool byHeight)
    {
        Assert.Equal(byHeight, MyUiManager.FitsByHeight(width, height));
    }

    [Fact]
    public void Settings_switch_the_sound_and_start_a_mail()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var settings = Panels.OpenUI<SettingPanel>();

        game.Press("icons/music");
        game.Press("Contact us");

        // The press turns off the music and leaves the effects on, and just one of the two red
        // marks follows it.
        Assert.Equal((false, true), (AudioManage.orMusic, AudioManage.orMusicEffect));
        Assert.Equal((true, false), (settings.pausedERed.Active, settings.pausedSRed.Active));
        Assert.Equal([$"mailto:support@example.com?subject=&body={new string('-', 30)}%20--%0D%0A"], game.OpenedLinks);
    }

    [Theory]
    [InlineData("German", DataLangaugeType.Deutsch)]
    [InlineData("ChineseTraditional", DataLangaugeType.Chinese)]
    [InlineData("Korean", DataLangaugeType.Korean)]
    [InlineData("Welsh", DataLangaugeType.English)]
    public void The_first_language_is_the_devices(string device, DataLangaugeType expected)
    {
        using var game = new Harness(new HarnessOptions { DeviceLanguage = device });
        Assert.Equal(expected, DataMathLangauge.Instance.languageKey);
        // A key with no row comes back as its own text.
        Assert.Equal("no such row", DataMathLangauge.Instance.GetKeyAndType("no such row"));
    }

    [Fact]
    public void A_chosen_language_remakes_the_panels_and_survives_a_restart()
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        var english = Panels.OpenUI<SettingPanel>();
        game.Press("Language");
        var chooser = game.Shown<LanguagePanel>()!;
        Assert.True(chooser.noSaveObj.Active);

        // Saving is barred until a language other than the current one is picked.
        game.Click(chooser.languageItems[2].Node);
        Assert.False(chooser.noSaveObj.Active);
        game.Press("Save");
        game.RunUntilIn(SceneType.OrvaneMap);

        // Saving leads through a load of the map that destroys the old panel, so the settings are
        // opened anew to find the French label.
        Assert.False(english.Exists());
        Assert.Contains(Panels.OpenUI<SettingPanel>().Node.FindAll<Label>(), label => label.Text == "Réglages");
        game.Restart();
        Assert.Equal(DataLangaugeType.French, DataMathLangauge.Instance.languageKey);
    }
}
