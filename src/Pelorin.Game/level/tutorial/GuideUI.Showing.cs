namespace Pelorin.Game;

/// <summary>What a tutorial step waits for, in screen pixels: a drag, or a tap when both ends are the same.</summary>
public readonly record struct TutorialPrompt(Vector2 From, Vector2 To)
{
    public bool IsTap => From == To;
}

// What a step dims, raises and points at.
public sealed partial class GuideUI
{
    internal const string TapClip = "GuideHandPoint_Click";
    const float SlideSeconds = 0.4f, GuideEntranceSeconds = 1;

    /// <summary>Scripts give the panel's height in larger units than the canvas's.</summary>
    const float PanelYStretch = 1.6f;

    /// <summary>Where, from the panel, the guide appears and comes to rest.</summary>
    static readonly Vector2 GuideEntry = new(-300, 0), GuidePlace = new(-220, 0);

    static readonly Vector2 PanelEntry = new(0, -1000), ButtonEntry = new(134.85f, 0), ButtonPlace = new(134.85f, -160);

    /// <summary>Where the panel's hand points: low for a tap, a little higher for the goals and the boosters.</summary>
    internal static readonly Vector2 HandForTap = new(20, -130), HandForButton = new(20, -70);

    /// <summary>The booster button that the step raises, or -1.</summary>
    public int propsIndex { get; private set; } = -1;

    /// <summary>The first piece of the step's swap.</summary>
    public Obj? game1 { get; private set; }

    /// <summary>
    /// What ends the shown step, for a player that cannot see; null while there is nothing to do but wait.
    /// </summary>
    public TutorialPrompt? Prompt { get; private set; }

    /// <summary>The dimming.</summary>
    public required Node maskPanel { get; init; }

    /// <summary>The speech panel, with its button and its text.</summary>
    public required Node guiWarnPanel { get; init; }

    public required Node guiWarnBt { get; init; }
    public required Label guiWarnText { get; init; }

    public required ClipPlayer handPointAnim { get; init; }

    /// <summary>The hand drawn on the speech panel.</summary>
    public required Node fishui_hand { get; init; }

    /// <summary>The guide.</summary>
    public required Rig readtGoAnim { get; init; }

    /// <summary>Hides the step, and lowers all that it raised.</summary>
    public void ClearGridHightLayer()
    {
        handPointAnim.Node.Active = maskPanel.Active = guiWarnPanel.Active = readtGoAnim.Node.Active = false;
        Prompt = null;
        foreach (var cell in Board.Cells) GridGeneration.instance.ClearGridHightLayer(cell);
        GameUI.instance.ClearHightLayer();
    }

    /// <summary>
    /// Raises the step's cells, also after their pieces have changed, and may point at a booster's target.
    /// </summary>
    public void HightLayerShow(bool click)
    {
        if (GuideObj is null) return;
        guiWarnBt.Active = false;
        foreach (var cell in Board.Cells)
        {
            if (MarkAt(cell).TryToInt(out var mark) && mark > 0) GridGeneration.instance.SetGridHightLayer(cell);
            if (click && MarkAt(cell) == StepKinds.TargetMark && Board.Pieces.Has(cell)) HandClickAnim(cell.Position);
        }
    }

    void Next(TutorialStep step)
    {
        game1 = null;
        propsIndex = StepKinds.BoosterButton(step.Kind);
        click11 = step.Kind == StepKinds.Look;
        ShowSpeech(step);
        switch (step.Kind)
        {
            case StepKinds.Swap: PointAtSwap(); break;
            case StepKinds.Look: HightLayerShow(click: false); break;
            case StepKinds.Goal:
                fishui_hand.Position = HandForButton;
                GameUI.instance.SetTargetHightLayer();
                break;
            case StepKinds.BoosterTarget:
                fishui_hand.Position = HandForButton;
                HightLayerShow(click: true);
                break;
            case var _ when propsIndex >= 0:
                fishui_hand.Position = HandForButton;
                guiWarnBt.Active = false;
                HandClickAnim(GameUI.instance.SetPropsHightLayer(propsIndex));
                break;
        }
    }

    void ShowSpeech(TutorialStep step)
    {
        var place = step.Panel with { Y = step.Panel.Y * PanelYStretch };
        maskPanel.Active = true;
        guiWarnText.Text = Texts.Get(step.TextKey);
        SlideIn(guiWarnPanel, PanelEntry, place, SlideSeconds).OnComplete(PromptForSpeechButton);
        SlideIn(guiWarnBt, ButtonEntry, ButtonPlace, SlideSeconds);
        SlideIn(readtGoAnim.Node, place + GuideEntry, place + GuidePlace, GuideEntranceSeconds);
        readtGoAnim.Play("yindaoloop", loop: true);
    }

    static Tween SlideIn(Node part, Vector2 from, Vector2 to, float seconds)
    {
        part.StopTweens();
        part.Position = from;
        part.Active = true;
        return part.TweenPosition(to, seconds);
    }

    void OfferSpeechButton()
    {
        handPointAnim.Node.Active = false;
        guiWarnBt.Active = true;
        PromptForSpeechButton();
    }

    void PromptForSpeechButton()
    {
        var button = guiWarnPanel.ToWorld(ButtonPlace);
        if (guiWarnBt.IsLive || click11) Ask(button, button);
    }

    void PointAtSwap()
    {
        HightLayerShow(click: false);
        var marked = CellsMarked(StepKinds.SwapMark).ToArray();
        if (marked is not [var first, ..] || (game1 = Board.Pieces[first]) is null) return;

        var (second, clip) = marked switch
        {
            [_, var other, ..] => (other, other.Row == first.Row ? "GuideHandPoint_LR" : "GuideHandPoint_UD"),
            _ => (first.Up, TapClip),
        };
        if (clip == TapClip) fishui_hand.Position = HandForTap;
        ShowHand((first.Position + second.Position) / 2, clip);
        Ask(first.Position, marked.Length > 1 ? second.Position : first.Position);
    }

    void HandClickAnim(Vector2 point)
    {
        ShowHand(point, TapClip);
        Ask(point, point);
    }

    void ShowHand(Vector2 point, string clip)
    {
        handPointAnim.Node.Active = true;
        handPointAnim.Node.WorldPosition = point;
        handPointAnim.Play(clip);
    }

    void Ask(Vector2 from, Vector2 to) => Prompt = new(Screen.ToScreen(from), Screen.ToScreen(to));
}
