namespace Pelorin.Game;

/// <summary>The toast: one line of text that fades away by itself.</summary>
public sealed class zynWarnUI : MyUIBase
{
    const float Padding = 50;
    const float ReadingSeconds = 1;
    const float FadeSeconds = 1;

    public required Label text { get; init; }
    public required Node canvasGroup { get; init; }
    public required Node rectBack { get; init; }

    /// <summary>Shows the text of a key in the player's language.</summary>
    public static void Say(string key) => MyUiManager.action.OpenUI<zynWarnUI>(Texts.Get(key));

    public override void Show(params object[] args)
    {
        base.Show(args);
        text.Text = (string)args[0];
        rectBack.Width = Math.Min(text.PreferredWidth + Padding, Canvas.Width);
        canvasGroup.Opacity = 1;
        Close();
    }

    protected override IEnumerator<Wait> HideAnim()
    {
        yield return Wait.Seconds(ReadingSeconds);
        canvasGroup.TweenOpacity(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.EndOfFrame;
        Des();
    }
}
