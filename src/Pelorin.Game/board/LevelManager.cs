namespace Pelorin.Game;

/// <summary>The model of the running level: what its file says, and which families of elements it uses.</summary>
public sealed partial class LevelManager : Component
{
    /// <summary>The scale of a piece at rest.</summary>
    public const float candysize = 0.95f;

    /// <summary>
    /// With fewer moves left than this, a pair of special pieces no longer uses up the refill charge.
    /// </summary>
    const int MovesThatSpendCharge = 5;

    const int UsualCountdown = 60;

    public static LevelManager instance = null!;
    public static LevelsType levelsType;

    /// <summary>The level has spreading ink.</summary>
    public static bool _affect;

    public static bool _portal;
    public static bool _iceDown;

    /// <summary>
    /// The refill charge: moves raise it, and above 1 a refill spends it on a special piece's pattern.
    /// </summary>
    public static float DropCreateSkill;

    public readonly record struct Size(int width, int height);

    /// <summary>An element key with a goal's count or a draw's weight.</summary>
    public sealed class LevelObject(string key, int value)
    {
        public readonly string key = key;
        public int value = value;

        /// <summary>The icon that shows the goal.</summary>
        public TargetItem? targetItem;
    }

    /// <summary>
    /// A colour lock: how many pieces open it, and where its badge sits, in half cells right and down.
    /// </summary>
    public sealed record LevelSuoConfig(string key, int Count, Vector2 BadgeOffset);

    /// <summary>What may enter at the top of a column in place of a random colour.</summary>
    public sealed record TopSpawn(string Key, int Percent);

    /// <summary>The number of the file that was loaded; levels past the last file reuse earlier ones.</summary>
    public int iLev;

    /// <summary>The move limit.</summary>
    public int moveStep;

    /// <summary>What each move adds to <see cref="DropCreateSkill"/>, in hundredths.</summary>
    public int gamend;

    /// <summary>The chance, in percent, that a new piece takes its colour without regard to matches.</summary>
    public int crush3;

    /// <summary>The countdown of a timed level, in seconds. Timed levels give their own.</summary>
    public int bosstime = UsualCountdown;

    /// <summary>The name that the level file gives itself.</summary>
    public string levelName = "";

    /// <summary>The scores of the three stars.</summary>
    public int levelMasteryScore1, levelMasteryScore2, levelMasteryScore3;

    /// <summary>The goal of a single-goal level.</summary>
    public LevelObject? ObjTarget_Queue;

    /// <summary>The goals of a goal-list level.</summary>
    public readonly List<LevelObject> NewTarget = [];

    public readonly List<LevelSuoConfig> suoconfig = [];

    /// <summary>The weights of the colours.</summary>
    public readonly List<LevelObject> gemSpawnChance = [];

    /// <summary>The weights of the patterns that a refill can arrange.</summary>
    public readonly List<LevelObject> gemSpawnChanceSkill = [];

    /// <summary>The top spawns, by column.</summary>
    public readonly Dictionary<int, TopSpawn> topDownData = [];

    /// <summary>The drop script: for each column the keys still to come. Empty without a script.</summary>
    public Queue<string>[] dropData = [];

    /// <summary>The layers: floors, covers, ground, pieces, collectables and portals.</summary>
    public CellStrings floor = null!, top = null!, down = null!, obj = null!, collect = null!, chuansong = null!;

    /// <summary>The board's size in cells.</summary>
    public Size GribVisibleSize;

    /// <summary>The selected level.</summary>
    public static int level
    {
        get => UserData.DB_SelectLevel;
        set => UserData.DB_SelectLevel = value < 0 ? 1 : value;
    }

    protected override void Awake() => instance = this;

    /// <summary>Whether the level has a list of goals rather than a single one.</summary>
    public static bool checkNew() => levelsType >= LevelsType._9;

    public static string GetfloorKey_0(Cell cell) => instance.floor[cell, 0];

    public static string GetTopKey_0(Cell cell) => instance.top[cell, 0];

    public static string GetDownKey_0(Cell cell) => instance.down[cell, 0];

    public static string GetCollectKey_0(Cell cell) => instance.collect[cell, 0];

    public static string GetPortalKey_0(Cell cell) => instance.chuansong[cell, 0];

    public static string GetPortalText(Cell cell) => instance.chuansong.Text(cell);

    public static int GetPortalNumber(Cell cell) => instance.chuansong[cell, 1].ToInt();

    /// <summary>The key of the piece that the cell starts with.</summary>
    public static string GetObjKey_0(Cell cell) => instance.obj[cell, 0];

    /// <summary>Which part of a large element the cell is; "1" is its top-left cell, the anchor.</summary>
    public static string GetObjKey_1(Cell cell) => instance.obj[cell, 1];

    /// <summary>A special piece's id, or a number of the element's own.</summary>
    public static string GetObjKey_2(Cell cell) => instance.obj[cell, 2];

    /// <summary>A fixed colour, or an order.</summary>
    public static string GetObjKey_3(Cell cell) => instance.obj[cell, 3];

    /// <summary>The special piece that an id in a level file stands for.</summary>
    public static SkillType GetCreateSkillTypeForID(int id) => id switch
    {
        1 => SkillType.H_SKILL,
        2 => SkillType.V_SKILL,
        3 => SkillType.L_SKILL,
        4 => SkillType.X_SKILL,
        _ => SkillType.None,
    };

    /// <summary>
    /// A pair of special pieces is reward enough: it uses up the refill charge, unless moves are short.
    /// </summary>
    public void clearSkillPower()
    {
        if (DataManager.moveStep >= MovesThatSpendCharge) DropCreateSkill = Math.Min(DropCreateSkill, 0);
        ShowCharge();
    }

    /// <summary>Updates the developer's read-out of the refill charge.</summary>
    public static void ShowCharge() => GameUI.instance.DropCreateSkill?.Text = DropCreateSkill.Text();
}
