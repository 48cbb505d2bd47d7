namespace Pelorin.Game;

/// <summary>A refill plans a key for each empty cell, then drops the new pieces in from above.</summary>
sealed class Refill
{
    /// <summary>How many cells above the top row, or above the piece before it, a new piece starts.</summary>
    const int EntryHeight = 2;

    readonly ObjGeneration board;
    readonly LevelManager level;
    readonly RefillPlan plan = new();
    readonly SpawnRules spawnRules;
    readonly RefillPatterns patterns;

    /// <summary>The newest piece of each column.</summary>
    Obj?[] buildColLastGameDic = [];

    public Refill(ObjGeneration board, LevelManager level, GameUI hud)
    {
        (this.board, this.level) = (board, level);
        spawnRules = new(level, hud);
        patterns = new(plan, level, hud);
    }

    /// <summary>Sizes the refill to the level's board.</summary>
    public void Reset()
    {
        buildColLastGameDic = new Obj?[Board.Width];
        plan.Reset();
    }

    /// <summary>Makes a piece for each of these empty cells. Scripted keys are handed out in the order given.</summary>
    public void BuildObj(IReadOnlyList<Cell> col_Dic)
    {
        plan.Clear();
        DebugCreateObj(col_Dic);
        FullObjInTempObj();
        patterns.CreateSkill();
        FullInRand();
        CreateTopDropKey();
    }

    /// <summary>Plans the empty cells.</summary>
    void DebugCreateObj(IReadOnlyList<Cell> cells)
    {
        Span<bool> hasNewSnail = stackalloc bool[Board.Width];
        foreach (var cell in cells)
        {
            var key = spawnRules.checkTopConfig(cell.Col);
            if (key == Keys.Snail && hasNewSnail[cell.Col]) key = null;
            if (key is not (null or Keys.Coin)) key = spawnRules.GetDDOverKey(key, cell.Col);
            hasNewSnail[cell.Col] |= key == Keys.Snail && level.isXN;
            plan.Plan(cell, key ?? Keys.RandomColour);
        }
    }

    /// <summary>Enters the coloured pieces at rest, which patterns can build on.</summary>
    void FullObjInTempObj()
    {
        foreach (var cell in Board.Cells)
            if (board.objArray[cell] is { data: { HasColour: true, objState: ObjState.None } } piece)
                plan.Plan(cell, piece.data.key, piece);
    }

    /// <summary>Draws the colours that are still open.</summary>
    void FullInRand()
    {
        foreach (var cell in Board.Cells)
        {
            if (plan.Planned(cell) is { IsOpen: true } open)
                open.key = ColourDraw.getcrush3(level) ? ColourDraw.getRandKey(level) : ColourDraw.getKeyNoCrush(level, cell);
        }
    }

    /// <summary>Makes the planned pieces, the lowest first.</summary>
    void CreateTopDropKey()
    {
        foreach (var cell in Board.Cells)
        {
            if (plan.Planned(cell) is { IsObj: false, key: not RefillPlan.NoPiece } made)
                ObjInstantiate_Top2(cell, made.key);
        }
    }

    /// <summary>Makes a piece above the board and lets it fall into its cell.</summary>
    public Obj ObjInstantiate_Top2(Cell cell, string key)
    {
        var special = SpawnRules.SpecialSpawned(key);
        var piece = board.MakePiece(cell, special == SkillType.None ? key : Keys.Red, special);
        var height = DataManager.gridTotalHeight + GetTopBuildPos(cell.Col, piece) + EntryHeight * DataManager.gridGap;
        piece.Node.Position = cell.Position with { Y = height };
        piece.animManager.HideAbove(TopOfShaft(cell));
        piece.dropPath.Add(cell);
        piece.DropPath();
        return piece;
    }

    /// <summary>
    /// How far above the top row the column's previous piece still is; the given piece takes its role.
    /// </summary>
    float GetTopBuildPos(int col, Obj piece)
    {
        var previous = buildColLastGameDic[col].OrNull();
        buildColLastGameDic[col] = piece;
        return previous is null ? 0 : Math.Max(previous.Node.Position.Y - DataManager.gridTotalHeight, 0);
    }

    /// <summary>The highest cell of the unbroken floor above a cell, where a new piece comes into view.</summary>
    static Cell TopOfShaft(Cell cell) => Board.Floor.Has(cell.Up) ? TopOfShaft(cell.Up) : cell;
}
