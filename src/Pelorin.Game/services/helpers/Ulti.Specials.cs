namespace Pelorin.Game;

// The given names of the specials' board queries, each handed on to the class of its concern.
public static partial class Ulti
{
    /// <summary>The running level's components that the choice of a target reads.</summary>
    static TargetParts Targeting =>
        new(LevelManager.instance, GameUI.instance, GameManager.instance, SkillManager.insance);

    /// <inheritdoc cref="ColourTargets.FirstColour"/>
    public const int FirstColour = ColourTargets.FirstColour;

    /// <inheritdoc cref="BlastAreas.OuterRing"/>
    internal static readonly System.Collections.Immutable.ImmutableArray<Cell> OuterRing = BlastAreas.OuterRing;

    /// <inheritdoc cref="BlastAreas.CanHit"/>
    public static bool CheckGroudHVT_Skill(Cell cell) => BlastAreas.CanHit(cell);

    /// <inheritdoc cref="BlastAreas.RowRocketCells"/>
    public static List<Cell> GetObjLittleH_Skill_Pos(Cell origin) => BlastAreas.RowRocketCells(origin);

    /// <inheritdoc cref="BlastAreas.ColumnRocketCells"/>
    public static List<Cell> GetObjLittleV_Skill_Pos(Cell origin) => BlastAreas.ColumnRocketCells(origin);

    /// <inheritdoc cref="BlastAreas.RowNeighbours"/>
    public static List<Obj> GetObjLittleH_Skill(Obj obj) => BlastAreas.RowNeighbours(obj);

    /// <inheritdoc cref="BlastAreas.ColumnNeighbours"/>
    public static List<Obj> GetObjLittleV_Skill(Obj obj) => BlastAreas.ColumnNeighbours(obj);

    /// <inheritdoc cref="BlastAreas.RowBrushPieces"/>
    public static List<Obj> GetObjLittleH_PropsSkill(Cell cell) => BlastAreas.RowBrushPieces(cell);

    /// <inheritdoc cref="BlastAreas.ColumnBrushPieces"/>
    public static List<Obj> GetObjLittleV_PropsSkill(Cell cell) => BlastAreas.ColumnBrushPieces(cell);

    /// <inheritdoc cref="BlastAreas.BombCells"/>
    public static List<Cell> GetObjGround_L_Skill_Pos(Cell centre) => BlastAreas.BombCells(centre);

    /// <inheritdoc cref="BlastAreas.PiecesAround"/>
    public static List<Obj> GetObjGround_L_Skill(Obj obj) => BlastAreas.PiecesAround(obj);

    /// <inheritdoc cref="BlastAreas.DoubleBombCells"/>
    public static List<Cell> GetObjBigGround_Tian9_9(Cell centre) => BlastAreas.DoubleBombCells(centre);

    /// <inheritdoc cref="BlastAreas.RingsAround"/>
    public static List<List<Cell>> RingsAround(Cell centre) => BlastAreas.RingsAround(centre);

    /// <inheritdoc cref="BlastAreas.PiecesIn"/>
    public static List<Obj> getObjforList(IEnumerable<Cell> cells) => BlastAreas.PiecesIn(cells);

    /// <inheritdoc cref="BlastAreas.Claim"/>
    public static List<Obj> RemoveState(IEnumerable<Obj> objList) => BlastAreas.Claim(objList);

    /// <inheritdoc cref="PlaneTargets.Choose"/>
    public static Cell? GetObjGround_X_Skill() => PlaneTargets.Choose(Targeting);

    /// <inheritdoc cref="PlaneTargets.WantedKeys"/>
    public static List<string> getRenwuKey() => PlaneTargets.WantedKeys(Targeting);

    /// <inheritdoc cref="PlaneTargets.IsBreakingGroupedBox"/>
    public static bool isbzSate(Obj? bz) => PlaneTargets.IsBreakingGroupedBox(bz);

    /// <inheritdoc cref="PlaneTargets.AllColourBoxHitsOnTheirWay"/>
    public static bool CheckFindYS(Obj obj) => PlaneTargets.AllColourBoxHitsOnTheirWay(obj);

    /// <inheritdoc cref="PlaneTargets.ColourBoxAt"/>
    internal static Obj_YS? ColourBoxAt(Cell cell) => PlaneTargets.ColourBoxAt(cell);

    /// <inheritdoc cref="PlaneTargets.HasBlockingCover"/>
    internal static bool HasBlockingCover(Cell cell) => PlaneTargets.HasBlockingCover(cell);

    /// <inheritdoc cref="SnailLandings.Choose"/>
    public static Cell? GetListTopObj() => SnailLandings.Choose(SkillManager.insance.XNArray);

    /// <inheritdoc cref="PayloadTargets.BombCentre"/>
    public static Cell GetObjGround_TANDL_SkillMax() => PayloadTargets.BombCentre(Targeting);

    /// <inheritdoc cref="PayloadTargets.RowRocketCell"/>
    public static Cell GetObjGround_H_SkillMax() => PayloadTargets.RowRocketCell(Targeting);

    /// <inheritdoc cref="PayloadTargets.ColumnRocketCell"/>
    public static Cell GetObjGround_V_SkillMax() => PayloadTargets.ColumnRocketCell(Targeting);

    /// <inheritdoc cref="PayloadTargets.NearestFloor"/>
    public static Cell NearestFloor(Cell cell) => PayloadTargets.NearestFloor(cell);

    /// <inheritdoc cref="PayloadTargets.BombScoreAround"/>
    public static float GetGroundCountTL(Cell centre, List<string> renwukeyList) =>
        PayloadTargets.BombScoreAround(centre, renwukeyList, LevelManager.instance);

    /// <inheritdoc cref="PayloadTargets.SnailAtOrAbove"/>
    public static bool findeTopNXN(Cell cell) => PayloadTargets.SnailAtOrAbove(cell);

    /// <inheritdoc cref="PayloadTargets.FrogAtOrAbove"/>
    public static bool findeTopNQW(Cell cell) => PayloadTargets.FrogAtOrAbove(cell);

    /// <inheritdoc cref="ColourTargets.Of"/>
    public static List<Obj> GetObj_C_Skill(int c_type) => ColourTargets.Of(c_type);

    /// <inheritdoc cref="PairCombinations.Of"/>
    public static SkillTypeMax PD_IsCSkill(Obj obj1, Obj obj2) => PairCombinations.Of(obj1, obj2);

    /// <inheritdoc cref="PairCombinations.Combine"/>
    public static SkillTypeMax Combine(SkillType first, SkillType second) => PairCombinations.Combine(first, second);
}
