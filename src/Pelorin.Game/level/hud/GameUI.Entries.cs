namespace Pelorin.Game;

// The goals, the booster bar, the start bonuses, the win and the loss, as the rest of the game asks for them.
public sealed partial class GameUI
{
    /// <summary>Makes the goals count as met; for the developer's instant win.</summary>
    public bool winstates { get => goals.winstates; set => goals.winstates = value; }

    /// <summary>The goal of a single-goal level.</summary>
    public LevelManager.LevelObject? currentTarget => goals.currentTarget;

    /// <summary>The icons of a goal-list level, in the level's order.</summary>
    public TargetItem[] newtargetObjList => goals.newtargetObjList;

    public void ShowGoalBanner() => goals.ShowGoalBanner();
    public void RefreshTargetNumber_FlyEnd(string key) => goals.RefreshTargetNumber_FlyEnd(key);
    public void TargetAdd(string key, int count) => goals.TargetAdd(key, count);
    public TargetItem? OpenGoal(string key) => goals.OpenGoal(key);
    public Vector2 GetTargetPos() => goals.GetTargetPos();
    public bool checkwinstate() => goals.checkwinstate();

    /// <summary>A booster is armed.</summary>
    public bool propsSkillReadyIng => boosters.propsSkillReadyIng;

    public PropsSkillType GetCurrentPropsSkillType() => boosters.GetCurrentPropsSkillType();
    public bool ShowProPsSkillUseBG(PropsSkill button) => boosters.ShowProPsSkillUseBG(button);
    public void ShowProPsSkillUseBG2(PropsSkill button) => boosters.ShowProPsSkillUseBG2(button);
    public void CloseLastPropsSkill() => boosters.CloseLastPropsSkill();
    public void RefreshPropsSkill() => boosters.RefreshPropsSkill();
    public void PD_AdFreeCSkillIsShow(Vector2 pointer) => boosters.PD_AdFreeCSkillIsShow(pointer);
    public void ClickAdFreeC_Skill() => BoosterBar.ClickAdFreeC_Skill();
    public void AdFreeC_SkillReward() => boosters.AdFreeC_SkillReward();

    /// <summary>The win streak's gifts are flying in.</summary>
    public bool bsendskilling { get => startBonuses.bsendskilling; set => startBonuses.bsendskilling = value; }

    public void SendSkill() => startBonuses.SendSkill();

    /// <summary>A timed offer is shown ahead of the lose screen, and leads on to it.</summary>
    public bool loseshowbuy { get => lose.loseshowbuy; set => lose.loseshowbuy = value; }

    /// <summary>The level was lost or given up, and can no longer be won.</summary>
    public bool IsLost => lose.IsLost;

    public void Lose() => lose.Lose();
    public void LoseAfter<TOffer>() where TOffer : MyUIBase => lose.LoseAfter<TOffer>();
    public void ReStart() => lose.ReStart();
    public void Exit() => lose.Exit();

    /// <summary>The goals are met, or a coin level's last move is made. The player can do no more.</summary>
    public bool isWin { get => win.isWin; set => win.isWin = value; }

    /// <summary>The periodic check has not found the level won yet, so extra moves may still be offered.</summary>
    public bool bwins => win.bwins;

    public bool winUi => win.winUi;

    public void TargetEnd() => win.TargetEnd();
    public void WinNextOpenPlay() => win.WinNextOpenPlay();

    /// <summary>The bonus has begun on the board: removed pieces pay coins in place of goal items.</summary>
    public bool bwinsendskill { get => bonus.bwinsendskill; set => bonus.bwinsendskill = value; }

    /// <summary>The bonus is over or was skipped: nothing is removed and nothing falls any more.</summary>
    public bool isSkip => bonus.isSkip;

    /// <summary>The bonus has fired everything and waits for the last coins.</summary>
    public bool isWinMoveEnd => bonus.isWinMoveEnd;

    /// <summary>The coins that the win pays so far.</summary>
    public int NewTargetWinNumber => bonus.NewTargetWinNumber;

    public void SetWinflytime(int time) => bonus.SetWinflytime(time);
    public void CountWinCoin() => bonus.CountWinCoin();
    public void ClickSkip() => bonus.ClickSkip();
}
