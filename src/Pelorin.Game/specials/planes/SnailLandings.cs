namespace Pelorin.Game;

/// <summary>Where a snail that a jar lets out lands.</summary>
public static class SnailLandings
{
    /// <summary>
    /// Chooses and reserves the cell for a snail that a jar lets out: in the top row if it can, else high up. Null when
    /// no cell will do.
    /// </summary>
    /// <param name="reserved">The cells that other snails are heading for.</param>
    public static Cell? Choose(bool[,] reserved)
    {
        const int Choices = 7;
        List<Cell> inTopRow = [], lower = [];

        // Once either list is full, each row below still offers the first free cell from its right.
        for (var row = Board.Height - 1; row >= 0; row--)
        {
            var list = row == Board.Height - 1 ? inTopRow : lower;
            foreach (var cell in BlastAreas.CellsOfRow(row).Reverse().Where(IsFree))
            {
                list.Add(cell);
                if (inTopRow.Count >= Choices || lower.Count >= Choices) break;
            }
        }
        if (inTopRow.Count + lower.Count == 0) return null;

        var landing = Ulti.UpsetArr(inTopRow.Count > 0 ? inTopRow : lower)[0];
        reserved[landing.Row, landing.Col] = true;
        return landing;

        bool IsFree(Cell cell) => !reserved[cell.Row, cell.Col] && CanTakeSnail(cell);
    }

    static bool CanTakeSnail(Cell cell) => Board.Floor[cell]?.floor.Key == Keys.PlainFloor
        && Board.Pieces[cell] is null or { data: { IsSpecial: false, HasColour: true } };
}
