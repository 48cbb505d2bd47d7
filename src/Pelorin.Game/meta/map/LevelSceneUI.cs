namespace Pelorin.Game;

/// <summary>The map scene's controller. Its aquarium, backdrops and key event are worked from their own folders.</summary>
public sealed partial class LevelSceneUI : Component
{
    public static LevelSceneUI? instance;

    /// <summary>The map was entered from the title screen.</summary>
    public static bool isLoadInThis;

    /// <summary>Closing a chest's popup opens the start popup.</summary>
    public static bool isOpenPlayUI;

    /// <summary>The label of the level to play next.</summary>
    public required Label levelText { get; init; }

    static MyUiManager Panels => MyUiManager.action;
    static TopUIPanel? TopBar => TopUIPanel.instance.OrNull();

    /// <summary>The play button: offers the first level that has not been passed.</summary>
    public void ClcikOpenPlayUI()
    {
        AudioManage.Bt();
        UserData.DB_SelectLevel = UserData.DB_PassLevel;
        Panels.OpenUI<PlayPanel>();
    }

    public void OpenPlayUI()
    {
        isOpenPlayUI = false;
        if (LoadingObj.instance is null) Panels.OpenUI<PlayPanel>();
    }

    public void SettingClick() => OpenFromButton<SettingPanel>();

    protected override void Awake()
    {
        instance = this;
        BuildParts();
        fishtips.Active = Prefs.GetString(ShopVisitedKey) == "";
    }

    protected override void Start()
    {
        backdrops.shipei();
        ResTaskTip();
        GameManager.gameEndState = GameEndState.No;
        backdrops.SetMapObj();
        fishrenwuhongdianCheck();
        resweiyubtn();
        AudioManage.BG_PlayLevel();
        (TopBar ?? Panels.OpenUI<TopUIPanel>()).ShowTop();
        levelText.Text = Texts.Get("Level *", UserData.DB_PassLevel + UserData.PassLevelOld1);
        StartFeatures();
        DamagedData.Tell();
    }

    void OpenFromButton<T>() where T : MyUIBase
    {
        AudioManage.Bt();
        Panels.OpenUI<T>();
    }
}
