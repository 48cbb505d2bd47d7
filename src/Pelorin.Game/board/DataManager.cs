namespace Pelorin.Game;

/// <summary>The counters of the running level, what the player brought into it, and the board's geometry.</summary>
public static class DataManager
{
    /// <summary>The width and height of a cell.</summary>
    public const float gridSize = 0.76f;

    /// <summary>The distance between neighbouring cells.</summary>
    public const float gridGap = gridSize;

    /// <summary>How far each row of the board's height lowers its bottom row.</summary>
    const float ydis = 0.26f;

    /// <summary>How far the bottom row lies below the origin, apart from that.</summary>
    const float hight = 1.32f;

    /// <summary>Moves made.</summary>
    public static int alreadyMoveStep;

    public static int score;
    public static int star;

    /// <summary>The boosters chosen before the level, to be placed when it starts.</summary>
    public static readonly List<PlayPropsSkillType> playUsePropsList = [];

    /// <summary>The start was paid for with a video, which also earns a colour bomb.</summary>
    public static bool adPlay;

    /// <summary>Moves left.</summary>
    public static int moveStep { get; set => field = Math.Max(value, 0); }

    /// <summary>The y of the top row.</summary>
    public static float gridTotalHeight => GetPositionByRowCol(Board.Height - 1, 0).Y;

    /// <summary>The centre of a cell, also of one outside the board.</summary>
    public static Vector2 GetPositionByRowCol(int row, int col) =>
        new(gridSize * (col + 0.5f - Board.Width * 0.5f), gridSize * row - ydis * Board.Height - hight);

    public static void GameDataInit()
    {
        moveStep = LevelManager.instance.moveStep;
        alreadyMoveStep = score = star = 0;
    }
}
