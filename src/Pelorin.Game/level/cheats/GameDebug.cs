namespace Pelorin.Game;

/// <summary>
/// The developer's overlay in a level. It exists only under the debug flag, and only when switched on.
/// </summary>
public sealed class GameDebug : Component
{
    const string SwitchKey = "gamedebug";
    const float ChargePerPiece = 2.5f;

    /// <summary>The level's number.</summary>
    public required Label text { get; init; }

    /// <summary>The read-outs of the refill.</summary>
    public required (Label Charge, Label Pattern, Label Raise) ReadOuts { get; init; }

    /// <summary>The native side allows the developer's tools.</summary>
    public static bool IsAllowed => PelorinSDK.Instance.getDebug() != 0;

    public static bool IsSwitchedOn
    {
        get => Prefs.GetString(SwitchKey) == "1";
        set => Prefs.SetString(SwitchKey, value ? "1" : "0");
    }

    /// <summary>Whether a developer's key went down, and counts.</summary>
    public static bool KeyPressed(Key key) => Input.KeyPressed(key) && IsAllowed;

    /// <summary>Switches the overlay, and loads the level again to show it.</summary>
    public static void Switch(bool on)
    {
        IsSwitchedOn = on;
        Skip(levels: 0);
    }

    /// <summary>Loads the level that is so many ahead, at once.</summary>
    public static void Skip(int levels)
    {
        LevelManager.level = Math.Max(1, LevelManager.level + levels);
        Scenes.Load(nameof(SceneType.OrvaneGame));
    }

    public static void Click() => MyUiManager.action.OpenUI<DebugPanel>();

    /// <summary>Makes a random piece special, at the cost of refill charge.</summary>
    public static void Grant(SkillType kind)
    {
        if (ObjGeneration.instance.RangeChangeSkill(kind) is null) return;
        LevelManager.DropCreateSkill -= ChargePerPiece;
        LevelManager.ShowCharge();
    }

    public static void clickDebugXipai() => ObjGeneration.instance.xipai();

    /// <summary>Meets the goals.</summary>
    public static void Win()
    {
        GameManager.winclearLose();
        GameUI.instance.winstates = true;
        GameUI.instance.RefreshTargetNumber_FlyEnd("");
    }

    /// <summary>Passes the level and goes to the map, which pays the reward.</summary>
    public static void ClickWin()
    {
        GameManager.gameEndState = GameEndState.Win;
        GameManager.gameEndData = GameManager.gameEndData with { coin = 30, fish = 30, star = 3, key = 1 };
        UserData.DB_PassLevel++;
        Transition.currentSceneType = SceneType.OrvaneMap;
        Scenes.Load(nameof(SceneType.OrvaneMap));
    }

    /// <summary>Allows or forbids free swaps.</summary>
    public static void M(bool on) => GameManager.instance.debugMove = on;

    /// <summary>Leaves one move.</summary>
    public static void StepSub()
    {
        DataManager.moveStep = 1;
        GameUI.instance.RefreshMoveStep();
    }

    protected override void Start()
    {
        var hud = GameUI.instance;
        text.Text = LevelManager.level.Text();
        (hud.DropCreateSkill, hud.LastCreateSkill, hud.nd) = ReadOuts;
        LevelManager.ShowCharge();
    }
}
