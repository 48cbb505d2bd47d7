namespace Pelorin.Game;

/// <summary>The key that the refill under way has chosen for each cell; nothing where it has none.</summary>
sealed class RefillPlan
{
    /// <summary>The key of a planned cell that is to get no piece.</summary>
    public const string NoPiece = "";

    CObj[,] cobjArry = new CObj[0, 0];
    bool[,] planned = new bool[0, 0];

    /// <summary>Sizes the plan to the level's board.</summary>
    public void Reset()
    {
        cobjArry = new CObj[Board.Height, Board.Width];
        foreach (var cell in Board.Cells) cobjArry[cell.Row, cell.Col] = new();
        planned = new bool[Board.Height, Board.Width];
    }

    /// <summary>Forgets every planned cell, for the next refill.</summary>
    public void Clear() => Array.Clear(planned);

    public CObj? Planned(Cell cell) =>
        cell.IsOnBoard && planned[cell.Row, cell.Col] ? cobjArry[cell.Row, cell.Col] : null;

    /// <param name="resting">The piece that is there already, if any.</param>
    public void Plan(Cell cell, string key, Obj? resting = null)
    {
        cobjArry[cell.Row, cell.Col].Plan(key, resting);
        planned[cell.Row, cell.Col] = true;
    }
}
