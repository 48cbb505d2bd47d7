namespace Pelorin.Game;

/// <summary>
/// Plays the level's tutorial step by step. When there is none, or it ends, the win streak's gifts are due.
/// </summary>
public sealed partial class GuideUI : Component
{
    const float SpeechButtonDelay = 0.3f;
    const float PauseAfterMove = 1.2f;

    /// <summary>The player of the running script. It is destroyed when the script ends.</summary>
    public static GuideUI? instance;

    TutorialScript script = null!;

    /// <summary>The shown step's marks.</summary>
    string[,]? GuideObj;

    /// <summary>A look step waits for any press.</summary>
    bool click11;

    Sequence? nextCor;
    bool isOver;

    /// <summary>
    /// A tutorial is running: the board takes only the scripted action, and there is no hint and no pause.
    /// </summary>
    public static bool isGuideIng => instance.Exists() && !instance.isOver;

    /// <summary>The number of the next step; while step 1 is shown, it is 2.</summary>
    public int stepNumber { get; private set; } = 1;

    /// <summary>One of the <see cref="StepKinds"/>.</summary>
    public string GuideType { get; private set; } = "";

    protected override void Start()
    {
        if (IsWanted && TutorialScript.Load(LevelManager.level) is { } loaded)
        {
            (instance, script) = (this, loaded);
            Log.Info($"The tutorial of level {LevelManager.level.Text()} begins.");
            NextData();
        }
        else Close();
    }

    protected override void Update()
    {
        if (click11 && Input.Pointer.Pressed) ClickNextStep();
        else if (maskPanel.Active && !guiWarnBt.Active && GameManager.instance.BoardIsStill && !StepCanBeDone())
            OfferSpeechButton();
    }

    /// <summary>With tutorials switched off, those that teach the hammer and the brushes still play.</summary>
    static bool IsWanted => !PayManager.closeguide
        || new[] { PropsSkillType.PropsSkill_0, PropsSkillType.PropsSkill_1, PropsSkillType.PropsSkill_2 }
            .Any(booster => UserData.GetPropsOpenLevel(booster) == LevelManager.level);

    /// <summary>The cells that the level's tutorial will show. A booster brought along must not land on one.</summary>
    public static HashSet<Cell> CellsOfLesson() =>
        IsWanted && TutorialScript.Load(LevelManager.level) is { } lesson ? [.. lesson.LitCells()] : [];

    /// <summary>The step's mark on a cell; null when the step has no grid.</summary>
    public string? MarkAt(Cell cell) => cell.IsOnBoard ? GuideObj?[cell.Row, cell.Col] : null;

    public void ClickNextStep()
    {
        if (isGuideIng) NextData();
    }

    /// <summary>The speech button.</summary>
    public void ClickNextStepIE()
    {
        nextCor?.Stop();
        Prompt = null;
        nextCor = After(SpeechButtonDelay, ClickNextStep);
    }

    /// <summary>Goes on to the next step once the move has had time to play out.</summary>
    public void StartWait()
    {
        handPointAnim.Node.Active = false;
        Prompt = null;
        After(PauseAfterMove, ClickNextStep);
    }

    /// <summary>Ends the tutorial, and lets the level begin in earnest.</summary>
    public void Close()
    {
        if (isOver) return;
        Dismiss();
        GameUI.instance.SendSkill();
    }

    /// <summary>Takes the tutorial off the screen.</summary>
    public void Dismiss()
    {
        ClearGridHightLayer();
        (isOver, GuideObj) = (true, null);
        StopSequences();
        Node.Destroy();
    }

    /// <summary>
    /// A move made before the tutorial began, or a cascade, may have taken away what a step is about.
    /// </summary>
    bool StepCanBeDone() => GuideType switch
    {
        StepKinds.Swap => CellsMarked(StepKinds.SwapMark).Select(cell => Board.Pieces[cell]).ToArray()
            is [{ CanBeSwapped: true, data.IsSpecial: true }] or [{ CanBeSwapped: true }, { CanBeSwapped: true }, ..],
        StepKinds.BoosterTarget =>
            CellsMarked(StepKinds.TargetMark).Any(cell => Board.Pieces[cell] is { data.b_RemoveBySkill: true }),
        _ => true,
    };

    IEnumerable<Cell> CellsMarked(string mark) => Board.Cells.Where(cell => MarkAt(cell) == mark);

    void NextData()
    {
        ClearGridHightLayer();
        click11 = false;
        if (stepNumber <= script.StepCount && script.Delay(stepNumber) is > 0 and var delay) After(delay, NextS);
        else NextS();
    }

    void NextS()
    {
        ClearGridHightLayer();
        if (stepNumber > script.StepCount || script.Step(stepNumber) is not { } step)
        {
            Close();
            return;
        }

        stepNumber++;
        (GuideType, GuideObj) = (step.Kind, step.Grid);
        Next(step);
    }
}
