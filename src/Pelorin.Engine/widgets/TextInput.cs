using System.Globalization;

namespace Pelorin.Engine;

/// <summary>A field of one line. A press gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextInput : PressArea
{
    const int BlinkFrames = 30;
    const string Caret = "|";

    // As wide as the caret, so that centred text stays still while the caret blinks.
    const string HiddenCaret = "\u2009";

    public event Action? Submitted;

    /// <summary>Shows the text. It should not read tags.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not in use.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 16;

    public bool DigitsOnly { get; init; }
    public string Text { get; set; } = "";
    public bool HasKeyboard => Stage.Current.Input.Typist == this;

    public void TakeKeyboard() => Stage.Current.Input.Typist = this;

    internal override void Press()
    {
        TakeKeyboard();
        base.Press();
    }

    internal void Type(string typed)
    {
        var all = new StringInfo(
            Text + string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c))));
        Text = all.LengthInTextElements > MaxLength ? all.SubstringByTextElements(0, MaxLength) : all.String;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (key != Key.Enter) return;
        GiveUpKeyboard();
        Log.Guard(Submitted);
    }

    protected internal override void Update()
    {
        Label.Text = HasKeyboard ? Text + (Clock.Frame / BlinkFrames % 2 == 0 ? Caret : HiddenCaret) : Text;
        Placeholder?.Active = Label.Text.Length == 0;
    }

    protected override void OnDisable() => GiveUpKeyboard();

    void GiveUpKeyboard()
    {
        if (HasKeyboard) Stage.Current.Input.Typist = null;
    }
}
