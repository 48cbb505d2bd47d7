namespace Pelorin.Game;

// A refill plans a key for each empty cell, then drops the new pieces in from above.
public sealed partial class ObjGeneration
{
    /// <summary>How many cells above the top row, or above the piece before it, a new piece starts.</summary>
    const int EntryHeight = 2;

    /// <summary>The key of a planned cell that is to get no piece.</summary>
    const string NoPiece = "";

    /// <summary>One cell of a refill's plan.</summary>
    /// <param name="resting">The piece that is there already, if any.</param>
    sealed class CObj(string key, Obj? resting = null)
    {
        public string key = key;

        /// <summary>A pattern has fixed the cell's colour.</summary>
        public bool bChange;

        public bool IsObj { get; } = resting != null;

        /// <summary>The resting piece is special.</summary>
        public bool skill { get; } = resting?.data.IsSpecial ?? false;

        public bool IsOpen => key == Keys.RandomColour;
    }

    /// <summary>The plan of the refill under way.</summary>
    CObj?[,] cobjArry = null!;

    /// <summary>The newest piece of each column.</summary>
    Obj?[] buildColLastGameDic = [];

    /// <summary>Makes a piece for each of these empty cells. Scripted keys are handed out in the order given.</summary>
    public void BuildObj(IReadOnlyList<Cell> col_Dic)
    {
        Array.Clear(cobjArry);
        DebugCreateObj(col_Dic);
        FullObjInTempObj();
        CreateSkill();
        FullInRand();
        CreateTopDropKey();
    }

    CObj? Planned(Cell cell) => cell.IsOnBoard ? cobjArry[cell.Row, cell.Col] : null;

    /// <summary>Plans the empty cells.</summary>
    void DebugCreateObj(IReadOnlyList<Cell> cells)
    {
        Span<bool> hasNewSnail = stackalloc bool[Board.Width];
        foreach (var (row, col) in cells)
        {
            var key = checkTopConfig(col);
            if (key == Keys.Snail && hasNewSnail[col]) key = null;
            if (key is not (null or Keys.Coin)) key = GetDDOverKey(key, col);
            hasNewSnail[col] |= key == Keys.Snail && LevelManager.instance.isXN;
            cobjArry[row, col] = new(key ?? Keys.RandomColour);
        }
    }

    /// <summary>Enters the coloured pieces at rest, which patterns can build on.</summary>
    void FullObjInTempObj()
    {
        foreach (var cell in Board.Cells)
            if (objArray[cell] is { data: { HasColour: true, objState: ObjState.None } } piece)
                cobjArry[cell.Row, cell.Col] = new(piece.data.key, piece);
    }

    /// <summary>Draws the colours that are still open.</summary>
    void FullInRand()
    {
        foreach (var cell in Board.Cells)
            if (Planned(cell) is { IsOpen: true } plan) plan.key = getcrush3() ? getRandKey() : getKeyNoCrush(cell);
    }

    /// <summary>Makes the planned pieces, the lowest first.</summary>
    void CreateTopDropKey()
    {
        foreach (var cell in Board.Cells)
            if (Planned(cell) is { IsObj: false, key: not NoPiece } plan) ObjInstantiate_Top2(cell, plan.key);
    }

    /// <summary>Makes a piece above the board and lets it fall into its cell.</summary>
    public Obj ObjInstantiate_Top2(Cell cell, string key)
    {
        var special = SpecialSpawned(key);
        var piece = MakePiece(cell, special == SkillType.None ? key : Keys.Red, special);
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
