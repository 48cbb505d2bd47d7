namespace Pelorin.Game;

/// <summary>
/// Fits the camera to the board, so that a small board has larger pieces, and sets the board in the middle of the
/// band that the counters above and the boosters below leave free.
/// </summary>
public sealed class CameraTr : Component
{
    /// <summary>What the window's width may hold of the board, so that it never touches the window's sides.</summary>
    const float WidthShare = 0.94f;

    /// <summary>The border around the outer cells, in cells.</summary>
    const float BorderCells = 0.4f;

    public static CameraTr instance = null!;

    public required Camera cam;

    /// <summary>The window's shape at the last fit, or 0 before the first.</summary>
    float fittedAspect;

    protected override void Awake() => instance = this;

    /// <summary>A window that is reshaped during a level fits the board anew, so that none of it is cut off.</summary>
    protected override void Update()
    {
        if (fittedAspect != 0 && Screen.WindowAspect != fittedAspect) Init();
    }

    public void Init()
    {
        fittedAspect = Screen.WindowAspect;
        var board = BoardArea();
        cam.Size = Math.Min(FittedSize(), WideWindowSize(board));

        // The band's middle, from the middle of the view, in world units at this size.
        float bandMiddle = (GameUIView.FreeBandTop + GameUIView.FreeBandBottom) / 2 / Canvas.Height * 2 * cam.Size;
        cam.Node.Position = new Vector2(0, board.Centre.Y - bandMiddle);
    }

    /// <summary>The size for the tall screen that the game is laid out for: larger pieces on a smaller board.</summary>
    static float FittedSize() => Math.Max(Board.Width, Board.Height) switch
    {
        >= 8 => 7.77f,
        7 => 6.77f,
        _ => 6.2f,
    };

    /// <summary>
    /// A window wider than the laid-out screen has room at its sides, so the board may grow until it fills the band's
    /// height or the window's width, whichever comes first. In the laid-out screen this is never less than the fitted
    /// size, which then holds.
    /// </summary>
    float WideWindowSize(Rect board)
    {
        if (Screen.WindowAspect <= (float)Screen.Width / Screen.Height) return float.MaxValue;
        float bandShare = (GameUIView.FreeBandTop - GameUIView.FreeBandBottom) / Canvas.Height;
        return Math.Max(board.Size.Y / (2 * bandShare), board.Size.X / (2 * Screen.WindowAspect * WidthShare));
    }

    /// <summary>The board and its border, in the world.</summary>
    static Rect BoardArea()
    {
        var border = new Vector2(DataManager.gridSize * BorderCells);
        var half = new Vector2(DataManager.gridSize / 2);
        var bottomLeft = DataManager.GetPositionByRowCol(0, 0) - half - border;
        var topRight = DataManager.GetPositionByRowCol(Board.Height - 1, Board.Width - 1) + half + border;
        return new Rect(bottomLeft, topRight);
    }
}
