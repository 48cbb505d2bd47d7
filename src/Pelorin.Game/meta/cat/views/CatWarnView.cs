/*
 * Builds the notice about the sleeping catfish; the level in its text is filled in when the
 * template is built, and its button closes the attached CatWarnPanel.
 */
namespace Pelorin.Game;

static class CatWarnView
{
    [Template(MyUiManager.PanelPath + nameof(CatWarnPanel))]
    static Node Build()
    {
        var dialog = new Dialog("Catfish", width: 600, height: 680);
        var window = dialog.Window;
        window.Floating("features/cat", 0, 115, 300);
        window.Paragraph(Texts.Get("Shh! The catfish sleeps until level *.", UserData.CatOpenLevel()), 0, -95, 500, 110);
        window.TextButton("Got it", 0, -235, Tone.Green, dialog.Attach(new CatWarnPanel()).Close);
        return dialog.Root;
    }
}
