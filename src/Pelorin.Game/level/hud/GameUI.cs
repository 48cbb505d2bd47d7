namespace Pelorin.Game;

/// <summary>The level's screen: its counters, goals, pause menu and boosters, and the way to its win or loss.</summary>
public sealed partial class GameUI : Component
{
    const float TutorialDelay = 1.4f;
    const int BackdropMaps = 3;

    public static GameUI instance = null!;

    /// <summary>
    /// When a chained jar last broke, in steady milliseconds. The board holds still for a moment after that.
    /// </summary>
    public double nttime;

    /// <summary>An excavator is firing, and nothing falls.</summary>
    public bool wjjing;

    /// <summary>The developer's read-outs: the refill charge, the last pattern drawn, and what a move adds.</summary>
    public Label? DropCreateSkill, LastCreateSkill, nd;

    /// <summary>The level being played. The selected level moves on as soon as this one is won.</summary>
    public int nowplaylevel { get; private set; }

    /// <summary>Whether <see cref="Init"/> has run, which it does not for a level that fails to load.</summary>
    bool isSetUp;

    static bool IsTimed => LevelManager.levelsType == LevelsType._10;

    /// <summary>The videos for extra moves that were asked for in this level.</summary>
    public static int lookads;

    /// <summary>How often the level was lost on a dead board, and how often for want of moves or time.</summary>
    public static readonly Dictionary<int, int> level_LoseCount = [], level_Lose5Count = [];

    protected override void Awake()
    {
        instance = this;
        BuildParts();

        // A frame is drawn before the level has loaded, and its cards would be blank.
        Node.Opacity = 0;
    }

    protected override void Start()
    {
        if (!isSetUp) return;
        lookads = 0;
        startBonuses.sendSelectInskill();
        Run(win.checkwin());
        After(TutorialDelay, () => GuideUIObj.Active = true);
        ShowMapScenery();
        FitBackground();
    }

    /// <summary>Sets the screen up for the level, once the board is built.</summary>
    public void Init()
    {
        nowplaylevel = LevelManager.level;
        levelText.Text = Texts.Get("Lv.*", nowplaylevel + UserData.PassLevelOld1);
        ForgetLastResult();
        KeepOnlyThisLevel(level_LoseCount);
        KeepOnlyThisLevel(level_Lose5Count);
        PayManager.instance.EnterGame();
        Transition.currentSceneType = SceneType.OrvaneGame;

        bosstimeobj.Active = IsTimed;
        BaseMoveObj.Active = !IsTimed;
        goals.Init();
        bgimage.Covers.Add(GridGeneration.instance.OpaqueFloor);

        ShowTime(LevelManager.instance.bosstime);
        RefreshMoveStep();
        gameStarTop.Init();
        RefreshScore();
        RefreshSoundMarks();
        Node.Opacity = 1;
        isSetUp = true;
    }

    public void RefreshMoveStep() => stepText.Text = DataManager.moveStep.Text();

    /// <summary>Writes the countdown. A whole minute reads 01:00 rather than 00:60.</summary>
    public void ShowTime(int seconds) => timetext.Text = Durations.MinutesSeconds(seconds);

    public void AddScore(int score)
    {
        DataManager.score += score;
        RefreshScore();
    }

    public void RefreshScore() => gameStarTop.RefreshFill();

    /// <summary>Raises the goals above the tutorial's dimming.</summary>
    public void SetTargetHightLayer() => GoalCard.Order = SortingOrder.Highlighted;

    /// <summary>Raises a booster's button above the tutorial's dimming, and answers where it is in the world.</summary>
    public Vector2 SetPropsHightLayer(int index) => boosters.SetPropsHightLayer(index);

    public void ClearHightLayer()
    {
        GoalCard.Order = null;
        boosters.ClearHightLayer();
    }

    /// <summary>Closes what would stand in the way of the screen that ends the level.</summary>
    internal void CloseWhatIsInTheWay()
    {
        MyUiManager.action.CloseUI<LoseBuyStepPanel>();
        MyUiManager.action.CloseUI<ExitPanel>();
        boosters.PutBoostersAway();
        SetPaused(false);
        GuideUI.instance.OrNull()?.Dismiss();
    }

    /// <summary>What stands in the distance follows the backdrop map that the player is decorating.</summary>
    void ShowMapScenery()
    {
        if (Prefs.GetInt("NewMapID") is >= 0 and < BackdropMaps and var map)
            bgimage.Theme = bgimage.Theme with { Far = SeaTheme.All[map].Far };
    }

    /// <summary>Windows wider than 9:16 take the sea a little larger, so that it fills them.</summary>
    void FitBackground()
    {
        const float Slimmest = 0.562f, GrowthPerWidth = 1.45f;
        var ratio = Screen.WindowAspect;
        var scale = ratio > Slimmest ? (ratio - Slimmest) * GrowthPerWidth + 1 : 1;
        bgimage.Node.Scale = new Vector2(scale);
    }

    static void ForgetLastResult()
    {
        if (GameManager.gameEndState == GameEndState.Win) GameManager.gameEndState = GameEndState.No;
        ref var reward = ref GameManager.gameEndData;
        reward.coin = reward.star = reward.key = reward.jingzhuCoin = 0;
    }

    /// <summary>Retries of a level go on counting; another level starts from 0.</summary>
    void KeepOnlyThisLevel(Dictionary<int, int> losses)
    {
        if (losses.ContainsKey(nowplaylevel)) return;
        losses.Clear();
        losses[nowplaylevel] = 0;
    }
}
