namespace Pelorin.Game;

/// <summary>A chest's widget: it shows how full the chest is, and opens its popup.</summary>
public abstract class ChestWidget : Component
{
    /// <summary>All that is seen and pressed.</summary>
    public Button Face { get; init; } = null!;

    public Rig Chest { get; init; } = null!;
    public Label countText { get; init; } = null!;
    public Image fillImg { get; init; } = null!;

    /// <summary>The progress bar, which gives way to <see cref="openBt"/> when the chest is full.</summary>
    public Node fillObj { get; init; } = null!;

    public Node openBt { get; init; } = null!;

    /// <summary>Where what fills the chest flies to.</summary>
    public Node targetTr => Chest.Node;

    public abstract void Refresh();

    public void Click()
    {
        AudioManage.Bt();
        OpenPopup();
    }

    protected abstract void OpenPopup();

    protected override void OnEnable() => Refresh();

    /// <param name="shown">How the count is written, when not as a bare number.</param>
    protected void ShowProgress(int count, int goal, string? shown = null, float fillSeconds = 0)
    {
        bool isFull = count >= goal;
        countText.Text = $"{shown ?? count.Text()}/{goal.Text()}";
        (openBt.Active, fillObj.Active) = (isFull, !isFull);
        Chest.Play(isFull ? ChestClips.Rattle : ChestClips.Rest, loop: true);
        if (fillSeconds > 0) fillImg.TweenFill((float)count / goal, fillSeconds);
        else fillImg.Fill = (float)count / goal;
    }
}
