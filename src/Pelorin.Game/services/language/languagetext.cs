namespace Pelorin.Game;

/// <summary>Translates labels, taking the texts that their template gave them as the keys.</summary>
public sealed class languagetext(params Label[] texts) : Component
{
    /// <summary>The labels' keys.</summary>
    readonly string[] str = [.. texts.Select(label => label.Text)];

    public void RefreshText()
    {
        foreach (var (label, key) in texts.Zip(str))
            if (Texts.Get(key) is { Length: > 0 } translation) label.Text = translation;
    }

    // Waiting for the first update would show the keys for one frame.
    protected override void Awake() => RefreshText();
}
