/*
 * Builds measurements from short strings of marks, one for the greedy and one for the random
 * player, and checks that DifficultyReport names the single fault in them, or none.
 */
namespace Pelorin.Lab.Tests;

public class DifficultyReportTests
{
    // A digit is a win with so many stars, '-' a loss and '!' a run that got stuck. Spaces part the levels.
    [Theory]
    [InlineData("123- 12--", "1--- ----", null)]
    [InlineData("1233 1233 ----", "---- ---- ----", "level 32 was never won")]
    [InlineData("1233 1233", "---- ----", "are won 100%")]
    [InlineData("123- 123-", "111- 11--", "only 13% behind")]
    [InlineData("122- 122-", "---- ----", "3 of the stars")]
    [InlineData("123- 123-", "---- -!--", "level 31, random, seed 1: Stuck")]
    public void Each_fault_of_a_measurement_is_named(string greedy, string random, string? fault)
    {
        // Levels count up from 30, so the third is 32. In the 13% case the greedy player wins 6 of
        // 8 runs and the random one 5, which is 12.5% apart.
        var levels = greedy.Split(' ').Zip(random.Split(' ')).Select((runs, place) =>
            new LevelRecord(new LevelFile(30 + place), Band.Ordinary, Runs(runs.First), Runs(runs.Second)));

        var faults = new DifficultyReport([.. levels]).Faults;

        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// A mark's position is its seed, from 0. The star count has meaning only for a digit, as '3' -
    /// '0' is 3.
    /// </summary>
    static List<RunResult> Runs(string marks) =>
    [
        .. marks.Select((mark, seed) => new RunResult(
            Level: 0, seed, mark switch { '-' => Outcome.Lost, '!' => Outcome.Stuck, _ => Outcome.Won },
            Moves: 0, Frames: 0, Hash: "", Finish: new Finish(Stars: mark - '0', Seconds: 0, Progress: 0))),
    ];
}
