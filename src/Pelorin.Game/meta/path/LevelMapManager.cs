namespace Pelorin.Game;

/// <summary>
/// The endless path of levels: a first map, then a ring of four panels that are moved and renumbered as it scrolls.
/// </summary>
public sealed partial class LevelMapManager : Component
{
    /// <summary>The heights of a ring panel and of the first map, in the content's units.</summary>
    public const float PanelHeight = 3967, FirstMapHeight = 1884;

    public const int FirstRingLevel = 8, LevelsOnPanel = 20, RingPanels = 4;

    const int LevelsShownAhead = 200;
    const float LongestGlide = 0.2f, GlideSeconds = 0.2f;

    public static LevelMapManager? instance;

    /// <summary>The first level that is not passed.</summary>
    int passLevel;

    /// <summary>The ring positions that the content holds.</summary>
    int totalGapPanelCount;

    /// <summary>The ring position that was last laid out.</summary>
    int currentMapValue = -1;

    public required ScrollView scrollRect { get; init; }
    public required LevelMap FirstMap { get; init; }

    /// <summary>The ring's panels.</summary>
    public required LevelMap[] levelMapRects { get; init; }

    float totalPanelHight => totalGapPanelCount * PanelHeight + FirstMapHeight;

    public void ClickLevel(int num)
    {
        AudioManage.PlayME("button");
        if (num > passLevel) return;
        UserData.DB_SelectLevel = num;
        MyUiManager.action.OpenUI<PlayPanel>();
    }

    protected override void Awake()
    {
        instance = this;

        // The map's start forgets the result.
        isWin = GameManager.gameEndState == GameEndState.Win;
    }

    protected override void Start()
    {
        ReportBalances();
        passLevel = UserData.DB_PassLevel;
        FirstMap.RefreshInit(1);
        totalGapPanelCount = GetTotapMap(passLevel + LevelsShownAhead);
        scrollRect.Content.Height = totalPanelHight;
        scrollRect.Moved += RefreshMapPos;
        MoveLevelBtPos(passLevel);
        if (isWin) Run(AwaitBalloonTravel());
    }

    /// <summary>How many ring positions it takes to reach a level.</summary>
    static int GetTotapMap(int level) => Math.Max(0, level - FirstRingLevel) / LevelsOnPanel + 1;

    /// <summary>Sends the player's stocks, once in a run of the game.</summary>
    static void ReportBalances()
    {
        if (!PayManager.initstate) return;
        PayManager.initstate = false;
        int[] stocks =
        [
            UserData.DB_PropsSkill(PropsSkillType.PropsSkill_0),
            UserData.DB_PropsSkill(PropsSkillType.PropsSkill_1),
            UserData.DB_PropsSkill(PropsSkillType.PropsSkill_2),
            UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_0),
            UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_1),
            UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_2),
        ];
        PelorinSDK.Instance.clog("yue_gold", UserData.DB_Coin.Text());
        for (int i = 0; i < stocks.Length; i++)
            PelorinSDK.Instance.clog("yue_skill" + (i + 1).Text(), stocks[i].Text());
    }

    /// <summary>Scrolls a level to the middle of the view.</summary>
    void MoveLevelBtPos(int level)
    {
        float view = scrollRect.Node.Height, from = scrollRect.NormalisedPosition;
        float target = ScrollHeightOf(level) / (totalPanelHight - view) - view / 2 / totalPanelHight;
        if (Math.Abs(from - target) > LongestGlide) scrollRect.NormalisedPosition = target;
        else Node.TweenValue(from, target, GlideSeconds, position => scrollRect.NormalisedPosition = position);
        RefreshMapPos();
    }

    float ScrollHeightOf(int level)
    {
        if (level < FirstRingLevel) return FirstMap.GetBt(level - 1).Node.Y;
        var (position, index) = Math.DivRem(level - FirstRingLevel, LevelsOnPanel);
        var button = levelMapRects[position % RingPanels].GetBt(index);
        // Measured with the panels' own spacing, so that a high level still comes to the middle.
        return position * PanelHeight + FirstMapHeight + button.Node.Y;
    }

    void RefreshMapPos()
    {
        int position = Math.Max(0, (int)(scrollRect.NormalisedPosition * totalGapPanelCount));
        if (position != currentMapValue) RefreshMap(currentMapValue = position);
    }

    /// <summary>
    /// Shows the panels of a ring position and its two neighbours. Below the ring lies the first map.
    /// </summary>
    void RefreshMap(int middle)
    {
        foreach (var panel in levelMapRects) panel.Node.Active = false;
        for (int position = Math.Max(0, middle - 1); position <= middle + 1; position++)
        {
            var panel = levelMapRects[position % RingPanels];
            panel.Node.Y = FirstMapHeight + position * PanelHeight;
            panel.Node.Active = true;
            panel.RefreshInit(FirstRingLevel + position * LevelsOnPanel);
        }
    }
}
