/*
 * Turns the level file's "target" array into goals, in one of two forms that checkNew chooses. A
 * goal-list level keeps the members of all entries and notes the families they use; any other
 * level keeps one goal, whose amount may be counted from the board. That count needs levelsType
 * and the layers, so Read calls ReadGoals after ReadSettings and ReadBoard.
 */
using System.Text.Json;

namespace Pelorin.Game;

public sealed partial class LevelManager
{
    const int GrapesOnAPlate = 9;
    const string RandomPiece = "@#@#0#@#";

    void ReadGoals(JsonElement settings)
    {
        var entries = Get(settings, "target").EnumerateArray().Select(Amounts);
        if (checkNew())
        {
            NewTarget.AddRange(entries.SelectMany(goals => goals));
            foreach (var goal in NewTarget) NoteGoal(goal.key);
            if (settings.TryGetProperty("suodata", out var locks)) UntilAFault(() => ReadLocks(locks));
        }
        else
        {
            // The last entry's first member wins, and empty entries are skipped:
            // [{"A":10},{"J":5}] gives J with 5.
            ObjTarget_Queue = entries.SelectMany(goals => goals.Take(1)).LastOrDefault()
                ?? throw new FormatException("it has no goal");
            if (ObjTarget_Queue.value == 0 || levelsType == LevelsType._6) ObjTarget_Queue.value = CountGoalOnBoard();
        }
    }

    /// <summary>Reads the locks' settings up to the first that cannot be read.</summary>
    void ReadLocks(JsonElement locks)
    {
        foreach (var entry in locks.EnumerateArray().SelectMany(entries => entries.EnumerateObject()))
        {
            // Exactly three parts are needed, as in "12-0.5-1"; anything else ends the whole read.
            if (entry.Value.GetString()?.Split('-') is not [var count, var right, var below]) return;
            suoconfig.Add(new(entry.Name, count.ToInt(), new(right.ToFloat(), below.ToFloat())));
        }
    }

    int CountGoalOnBoard() => levelsType switch
    {
        LevelsType._1 => Board.Cells.Count(CanTakeInk),
        LevelsType._2 => Board.Cells.Count(cell => GetCollectKey_0(cell) != Keys.Nothing),
        LevelsType._3 => KeepCoveredBerries(),
        LevelsType._5 => Board.Cells.Count(cell => Keys.IsAnemone(GetObjKey_0(cell))),
        LevelsType._6 => GrapesOnAPlate * Board.Cells.Count(StartsGrapePlate),
        _ => 0,
    };

    /// <summary>
    /// Counting only the anchor makes a plate of four cells count once, so two plates give 18
    /// grapes.
    /// </summary>
    static bool StartsGrapePlate(Cell cell) => GetObjKey_0(cell) == Keys.GrapePlate && GetObjKey_1(cell) == "1";

    static bool CanTakeInk(Cell cell) =>
        FloorKind.Of(GetfloorKey_0(cell)).HasTile && GetfloorKey_0(cell) != Keys.BareFloor
        && GetDownKey_0(cell) != Keys.Ink;

    /// <summary>A berry is collected when its cover goes, so one without a cover becomes a random piece.</summary>
    /// <returns>How many berries remain.</returns>
    int KeepCoveredBerries()
    {
        // ToLookup groups the cells at once, so the writes below cannot change the count returned.
        var berries = Board.Cells.Where(cell => GetObjKey_0(cell) == Keys.Berry)
            .ToLookup(cell => GetTopKey_0(cell) != Keys.Nothing);
        foreach (var uncovered in berries[false]) obj.Write(uncovered, RandomPiece);
        return berries[true].Count();
    }
}
