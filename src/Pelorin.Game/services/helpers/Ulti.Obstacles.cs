namespace Pelorin.Game;

// The given names of the obstacles', the goal flights' and the rewards' helpers, each handed on to its concern.
public static partial class Ulti
{
    /// <inheritdoc cref="ObstacleCells.CanBeShot"/>
    public static bool CanBeShot(Obj piece) => ObstacleCells.CanBeShot(piece);

    /// <inheritdoc cref="ObstacleCells.ShotTargets"/>
    public static List<Cell> GetMaoziObj(int c) => ObstacleCells.ShotTargets(c);

    /// <inheritdoc cref="ObstacleCells.SeedPodGround"/>
    public static List<Cell> CreateZHDown(Cell pod) => ObstacleCells.SeedPodGround(pod);

    /// <inheritdoc cref="ObstacleCells.PlanterGround"/>
    public static List<Cell> CreateCXDown(Cell anchor) => ObstacleCells.PlanterGround(anchor);

    /// <inheritdoc cref="ObstacleCells.HasNoGround"/>
    public static bool isDownNull(Cell cell) => ObstacleCells.HasNoGround(cell);

    /// <inheritdoc cref="ObstacleCells.HasNoFloorForGround"/>
    public static bool isFloorNull(Cell cell) => ObstacleCells.HasNoFloorForGround(cell);

    /// <inheritdoc cref="ObstacleCells.GroundCanBeReached"/>
    public static bool CheckObjIsNoRemove(Cell cell) => ObstacleCells.GroundCanBeReached(cell);

    /// <inheritdoc cref="ObstacleCells.ColumnHasSnail"/>
    public static bool checktopXN(int col) => ObstacleCells.ColumnHasSnail(col);

    /// <inheritdoc cref="ObstacleCells.PiecesBeyond"/>
    public static List<Cell> getwjj(Cell front, Facing dir) => ObstacleCells.PiecesBeyond(front, dir);

    /// <inheritdoc cref="FlightlessGoals.Contains"/>
    public static bool isNotFly(string key) => FlightlessGoals.Contains(key);

    /// <inheritdoc cref="RewardCodes.Of(PropsSkillType)"/>
    public static RewardType PropsToRewardType(PropsSkillType t) => RewardCodes.Of(t);

    /// <inheritdoc cref="RewardCodes.Of(PlayPropsSkillType)"/>
    public static RewardType PropsToRewardType(PlayPropsSkillType t) => RewardCodes.Of(t);

    /// <inheritdoc cref="RewardCodes.InLevelBooster"/>
    public static PropsSkillType RewardTypeToProps(RewardType r) => RewardCodes.InLevelBooster(r);

    /// <inheritdoc cref="RewardCodes.PreLevelBooster"/>
    public static PlayPropsSkillType RewardTypeToPlayProps(RewardType r) => RewardCodes.PreLevelBooster(r);
}
