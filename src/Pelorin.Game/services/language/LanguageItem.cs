/*
 * Shows one language and passes a press on to the panel, which moves the mark; Set must run before
 * Click, since it supplies the panel.
 */
namespace Pelorin.Game;

/// <summary>One row of the language chooser.</summary>
public sealed class LanguageItem : Component
{
    LanguagePanel languageUI = null!;

    public required Label text { get; init; }

    /// <summary>The selection mark.</summary>
    public required Node game { get; init; }

    public DataLangaugeType type { get; private set; }

    public void Set(LanguagePanel panel, DataLangaugeType language)
    {
        (languageUI, type) = (panel, language);
        // Read from this language's own column, not the current one's.
        text.Text = DataMathLangauge.Instance.GetKeyAndType("L_Name", language);
        text.Language = language.Tag();
        game.Active = false;
    }

    public void Click() => languageUI.Click(this);
}
