namespace Pelorin.Game;

/// <summary>The layer of pieces.</summary>
public sealed partial class ObjGeneration : Component
{
    public static ObjGeneration instance = null!;

    public required PoolManager poolManager;

    public Layer<Obj> objArray = Layer<Obj>.Unbuilt;

    readonly PushAside pushAside;

    // The collaborators that use other components of the level are built when first asked for. That is never before
    // the whole level has woken, so each component that they are handed is this level's.

    FirstFill fill => field ??= new(this, refill, LevelManager.instance);

    Refill refill => field ??= new(this, LevelManager.instance, GameUI.instance);

    SwapRule swapRule => field ??= new(this, GameManager.instance, RemoveManager.instance, SkillManager.insance,
        FxGeneration.instance);

    Reshuffle reshuffle => field ??= new(this, GameManager.instance, GameUI.instance, RemoveManager.instance,
        SkillManager.insance, FxGeneration.instance);

    HitDispatch hits => field ??= new(RemoveManager.instance, FxGeneration.instance, MyResources.instance);

    MagicHats hats => field ??= new(this, MyResources.instance);

    ExcavatorFeed excavators => field ??= new(this, GameManager.instance, FlyGeneration.instance);

    SpecialGrants grants => field ??= new(this, FxGeneration.instance);

    SwappedPairs swappedPairs => field ??= new(SkillManager.insance, LevelManager.instance);

    public ObjGeneration() => pushAside = new(this);

    protected override void Awake() => instance = this;

    /// <summary>Writes the type of every piece to the log, as the board is seen.</summary>
    public void LogPieceTypes()
    {
        Log.Info("!!!");
        foreach (var row in Board.Cells.Chunk(Board.Width).Reverse())
            Log.Info(string.Concat(row.Select(cell => (objArray[cell]?.data.type.Text() ?? "Null") + '\t')));
    }

    /// <summary>Takes a piece from the pool and puts it in the cell, as if it had been built there.</summary>
    internal Obj MakePiece(Cell cell, string key, SkillType special)
    {
        var piece = objArray[cell] = poolManager.OutObjStack();
        piece.Init(cell, key, special);
        piece.data.buildNotDrop = false;
        return piece;
    }

    /// <summary>
    /// A piece and all that are joined to it side by side through pieces that belong with it, nearest first. The test
    /// is handed the first piece and the one tried, so that it can be a lambda made once.
    /// </summary>
    public static List<Obj> Connected(Obj start, Func<Obj, Obj, bool> belongs)
    {
        var group = new List<Obj> { start };
        for (var i = 0; i < group.Count; i++)
        {
            foreach (var step in Neighbours.BelowAboveLeftRight)
            {
                if (Board.Pieces[group[i].data.pos + step] is { } next && belongs(start, next) && !group.Contains(next))
                    group.Add(next);
            }
        }
        return group;
    }

    /// <summary>Fills the board so that no random piece is part of a match.</summary>
    /// <exception cref="BrokenLevelException">The level has too few colours for that.</exception>
    public void Init() => fill.Init();

    /// <summary>Makes a piece for each of these empty cells. Scripted keys are handed out in the order given.</summary>
    public void BuildObj(IReadOnlyList<Cell> col_Dic) => refill.BuildObj(col_Dic);

    /// <summary>Makes a piece above the board and lets it fall into its cell.</summary>
    public Obj ObjInstantiate_Top2(Cell cell, string key) => refill.ObjInstantiate_Top2(cell, key);

    /// <summary>One of the level's colours, by their weights.</summary>
    public static string getRandKey() => ColourDraw.getRandKey(LevelManager.instance);

    /// <summary>One of the level's colours, all equally likely; none when the level has none.</summary>
    public static string geteasyRandKey() => ColourDraw.geteasyRandKey(LevelManager.instance);
}
