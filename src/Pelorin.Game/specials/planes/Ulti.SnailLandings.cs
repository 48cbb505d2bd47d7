namespace Pelorin.Game;

public static partial class Ulti
{
    /// <summary>
    /// Chooses and reserves the cell for a snail that a jar lets out: in the top row if it can, else high up. Null when
    /// no cell will do.
    /// </summary>
    public static Cell? GetListTopObj()
    {
        const int Choices = 7;
        var reserved = SkillManager.insance.XNArray;
        var free = Board.Cells.Reverse()
            .Where(cell => !reserved[cell.Row, cell.Col] && CanTakeSnail(cell)).Take(Choices).ToList();
        if (free.Count == 0) return null;

        var inTopRow = free.FindAll(cell => cell.Row == Board.Height - 1);
        var landing = UpsetArr(inTopRow.Count > 0 ? inTopRow : free)[0];
        reserved[landing.Row, landing.Col] = true;
        return landing;
    }

    static bool CanTakeSnail(Cell cell) => Board.Floor[cell]?.floor.Key == Keys.PlainFloor
        && Board.Pieces[cell] is null or { data: { IsSpecial: false, HasColour: true } };
}
