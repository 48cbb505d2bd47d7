namespace Pelorin.Game;

/// <summary>Settles the board in passes: each lets the pieces fall, then refills the cells left empty.</summary>
public sealed class DropManager : Component
{
    /// <summary>How long a landed piece rests before it is match-tested.</summary>
    public const float LandingRest = 0.15f;

    const int PassesPerRequest = 2;
    const float PollInterval = 0.2f;

    public static DropManager instance = null!;

    readonly List<Obj> falling = [];

    /// <summary>The cells that a refill is asked to fill, kept from one refill to the next.</summary>
    readonly List<Cell> requests = [];
    int dropCount;

    public bool IsSettling { get; private set; }

    protected override void Awake() => instance = this;

    /// <summary>Asks for two more passes. Only the level's first settle sets <paramref name="isPdBz"/>.</summary>
    public void StartDetectDrop(bool isPdBz = false)
    {
        dropCount = PassesPerRequest;
        if (IsSettling) return;
        IsSettling = true;
        Run(DetectDrop(isPdBz));
    }

    /// <summary>Asks for a settle as a landing without a match would.</summary>
    public void SettleAfterRest() => After(LandingRest, () => StartDetectDrop());

    IEnumerator<Wait> DetectDrop(bool isPdBz)
    {
        var hud = GameUI.instance;
        if (hud.bwinsendskill) yield return Wait.Seconds(PollInterval);
        var excavating = hud.wjjing;
        while (!excavating && GameManager.ChainIsBreaking) yield return Wait.Seconds(PollInterval);

        // Whoever clears one of these flags asks for a new settle.
        if (excavating || SkillManager.insance.skillXFlying)
        {
            IsSettling = false;
            yield break;
        }

        dropCount--;
        LetPiecesFall();
        yield return Wait.EndOfFrame;
        NewNewAddNewObjByCol();
        yield return Wait.EndOfFrame;

        IsSettling = dropCount > 0;
        if (IsSettling)
        {
            Run(DetectDrop(isPdBz: false));
            if (isPdBz) GameManager.instance.StartWait(isPdBz: true);
        }
        GameManager.instance.GuideWarn();
    }

    void LetPiecesFall()
    {
        falling.Clear();
        foreach (var cell in Board.CellsByColumn)
        {
            // A piece that was claimed in mid-fall and then let go still has the rest of its path to go.
            if (Board.Pieces[cell] is { } piece && (piece.FindAllDropPath() || piece.dropPath.Count > 0))
                falling.Add(piece);
        }
        foreach (var piece in falling) piece.DropPath();
    }

    /// <summary>
    /// Has new pieces made for the empty cells that are open to a spawner or to the top of the board.
    /// </summary>
    void NewNewAddNewObjByCol()
    {
        requests.Clear();
        if (LevelManager.instance.IsDownFloorHasD)
            for (var col = 0; col < Board.Width; col++) addDownList(UnderSpawner(col), requests);
        for (var col = 0; col < Board.Width; col++) addDownList(OpenToTop(col), requests);
        if (requests.Count == 0) return;

        // The refill serves the rightmost column first, and each column from its lowest cell.
        requests.Reverse();
        ObjGeneration.instance.BuildObj(requests);
    }

    /// <summary>Lists the run of empty cells from this one downwards.</summary>
    static void addDownList(Cell top, List<Cell> requests)
    {
        for (var cell = top; GridGeneration.IsVacant(cell); cell = cell.Down) requests.Add(cell);
    }

    static Cell UnderSpawner(int col)
    {
        for (var cell = new Cell(Board.Height - 1, col); cell.Row > 0; cell = cell.Down)
            if (GridGeneration.checkDiaoluoD(cell)) return cell.Down;
        return Cell.None;
    }

    static Cell OpenToTop(int col)
    {
        var cell = new Cell(Board.Height - 1, col);
        while (GridGeneration.CheckFloorIs_MoveDown(cell) && !GridGeneration.checkD(cell)) cell = cell.Down;
        return GridGeneration.instance.PD_portal_A(cell) ? Cell.None : cell;
    }
}
