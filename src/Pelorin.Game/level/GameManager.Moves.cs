namespace Pelorin.Game;

// Booking a move, and what follows the last one.
public sealed partial class GameManager
{
    const int DryMovesForExtraCharge = 4;
    const float ChargeCap = 2;
    const float ChargeCapPerLoss = 0.5f;

    /// <summary>The row brush's lesson lets its third step play out before it goes on.</summary>
    const int SlowBrushLessonStep = 4;

    /// <summary>Moves made since the last new special piece.</summary>
    int NoChangeskill;

    /// <summary>Books one move.</summary>
    public void ObjWait()
    {
        ClearWarn();
        TopGeneration.instance.Clear();
        ObjGeneration.instance.Clear();
        RemoveManager.instance.Clear();
        StartWait(isPdBz: false);
        RaiseRefillCharge();

        DataManager.moveStep--;
        DataManager.alreadyMoveStep++;
        Hud.RefreshMoveStep();
        Hud.PD_AdFreeCSkillIsShow(Input.Pointer.Position);
        if (DataManager.moveStep < 1) gamePaused = true;
        if (LevelManager.instance is { isNQW: true } or { isdeng: true } or { isHDJ: true } or { isDL: true })
            Run(IEmoveStepChangeState());
    }

    /// <summary>Drops the selection and ends the move, unless it is only the level's first settle that calls.</summary>
    public void StartWait(bool isPdBz)
    {
        wait = true;
        DropSelection();
        if (Hud.isWinMoveEnd) Hud.WinNextOpenPlay();
        else if (isPdBz) wait = false;
        else ClearAllData();
    }

    /// <summary>A special piece has been made.</summary>
    public void ChangeSkill() => NoChangeskill = 0;

    /// <summary>The end-of-move step. It runs before the move is taken off the counter.</summary>
    void ClearAllData()
    {
        wait = false;
        if (LevelManager.levelsType == LevelsType._11)
        {
            if (DataManager.moveStep == 1) Hud.isWin = true;
        }
        else if (DataManager.moveStep <= 1 && !Hud.isWin)
        {
            gamePaused = true;
            Run(IEOpenLoseBuyStepPanel());
        }
        AdvanceTutorial();
        PoolManager.instance.EndClear();
    }

    static void AdvanceTutorial()
    {
        if (!GuideUI.isGuideIng || GuideUI.instance is not { } guide) return;
        var teachesRowBrush = UserData.DB_SelectLevel == UserData.GetPropsOpenLevel(PropsSkillType.PropsSkill_2);
        if (teachesRowBrush && guide.stepNumber == SlowBrushLessonStep) guide.StartWait();
        else guide.ClickNextStep();
    }

    /// <summary>The refill grows more generous as the moves run out, after dry spells, and after lost levels.</summary>
    void RaiseRefillCharge()
    {
        var urgency = DataManager.moveStep switch { <= 2 => 2, <= 5 => 1.5f, <= 10 => 1.3f, _ => 1 };
        var raise = LevelManager.instance.gamend * 0.01f * urgency;
        NoChangeskill++;
        addskillPower();
        var losses = losegameCount();
        var cap = ChargeCap + ChargeCapPerLoss * losses;
        LevelManager.DropCreateSkill = Math.Min(LevelManager.DropCreateSkill + raise, cap);
        LevelManager.ShowCharge();
        Hud.nd?.Text = (raise + 0.2f * losses).Text();
    }

    /// <summary>Every few moves without a new special piece earn a whole charge.</summary>
    void addskillPower()
    {
        if (NoChangeskill != DryMovesForExtraCharge) return;
        NoChangeskill = 0;
        LevelManager.DropCreateSkill += 1;
    }

    /// <summary>
    /// Lets the last move play out, then offers more unless the level is won. An item that is still on its way may
    /// yet win it: its landing takes the offer back.
    /// </summary>
    static IEnumerator<Wait> IEOpenLoseBuyStepPanel()
    {
        yield return Wait.Seconds(1.5f);
        yield return Wait.Seconds(0.2f);
        if (Hud.bwinsendskill) yield return Wait.Seconds(0.2f);
        if (!FxGeneration.instance.checkFxingisNull()) yield return Wait.Seconds(0.5f);
        yield return Wait.For(WhileSpecialsFly(afterTime: true));
        while (!AllPiecesRest(plainOnly: true)) yield return Wait.Seconds(0.5f);

        // The periodic check is late to see a win, and moves bought then, or after a loss, would be paid for nothing.
        if (Hud.bwins && !Hud.isWin && !Hud.IsLost) OfferExtraMoves();
    }

    internal static void OfferExtraMoves() => MyUiManager.action.OpenUI<LoseBuyStepPanel>();
}
