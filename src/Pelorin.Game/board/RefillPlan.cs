namespace Pelorin.Game;

/// <summary>The key that the refill under way has chosen for each cell; nothing where it has none.</summary>
sealed class RefillPlan
{
    /// <summary>The key of a planned cell that is to get no piece.</summary>
    public const string NoPiece = "";

    CObj?[,] cobjArry = new CObj?[0, 0];

    /// <summary>Sizes the plan to the level's board.</summary>
    public void Reset() => cobjArry = new CObj?[Board.Height, Board.Width];

    /// <summary>Forgets every planned cell, for the next refill.</summary>
    public void Clear() => Array.Clear(cobjArry);

    public CObj? Planned(Cell cell) => cell.IsOnBoard ? cobjArry[cell.Row, cell.Col] : null;

    public void Plan(Cell cell, CObj plan) => cobjArry[cell.Row, cell.Col] = plan;
}
