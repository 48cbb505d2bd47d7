/*
 * Tests that the Tuner fits a level's moves and stars to the band of its number, and that it gives
 * a reason when it can't. Tune changes the LevelSource it is handed, so the tests read the outcome
 * from the same object they passed in.
 */
using Pelorin.Packer;

namespace Pelorin.Lab.Tests;

public sealed class TunerTests(TunerTests.SharedTuner shared) : IClassFixture<TunerTests.SharedTuner>
{
    /// <summary>
    /// xUnit makes one fixture for the class and disposes it after the last test, so the cases
    /// share one Tuner.
    /// </summary>
    public sealed class SharedTuner : IDisposable
    {
        public Tuner Tuner { get; } = new(jobs: 2);

        public void Dispose() => Tuner.Dispose();
    }

    [Theory]
    [InlineData("moves: 1\ngoals: A:70 B:70", 32)]
    [InlineData("moves: 1\ngoals: A:70 B:70", 39)]
    [InlineData("kind: timed\nmoves: 90\nseconds: 1\ngoals: A:40", 32)]
    public void A_tuned_level_is_in_its_band_on_other_seeds_and_earns_every_star_count(string settings, int number)
    {
        var level = Design(settings);

        shared.Tuner.Tune(level, number, thoroughness: 2);

        var runs = Enumerable.Range(1, 60).Select(seed =>
        {
            var game = Harness.LoadLevel(level.ToText(), seed, number);
            var won = new Playthrough(game, new GreedyPlayer(new Random(seed))).ToTheEnd().Outcome == Outcome.Won;
            // The star count is static and the next game replaces it, so it is read as soon as
            // this game ends; ToList plays the seeds one after another.
            return won ? DataManager.star : 0;
        }).ToList();
        var band = Band.Of(number, level);
        // Over 60 runs the margin of 0.1 is six wins: a least share of 0.5 would accept 24.
        Assert.InRange(runs.Average(stars => stars > 0 ? 1.0 : 0), band.Least - 0.1, band.Most + 0.1);
        Assert.Equal([0, 1, 2, 3], runs.Distinct().Order());
    }

    [Theory]
    [InlineData("goals: A:6", TuneVerdict.TooEasy, 15)]
    [InlineData("goals: A:900", TuneVerdict.TooHard, 40)]
    [InlineData("# Introduces crabs\ngoals: A:6", TuneVerdict.NoSkill, 15)]
    public void A_design_that_no_limit_can_fit_gets_the_nearest_and_a_reason(string goals, TuneVerdict verdict, int moves)
    {
        var level = Design("moves: 25\n" + goals);

        var result = shared.Tuner.Tune(level, number: 25);

        // The limit is what the player gets, the level's own moves plus the bonus for its number.
        Assert.Equal((verdict, moves), (result.Verdict, level.Moves + LevelManager.BonusMoves(25)));
    }

    /// <summary>
    /// The comment that looks like a setting stays as it is, and a source without a stars line gets
    /// one after its moves.
    /// </summary>
    [Theory]
    [InlineData("# moves: few\nmoves:  9\ngoals: A:5\nstars: 1 2 3\n", "# moves: few\nmoves: 21\ngoals: A:5\nstars: 0 100 600\n")]
    [InlineData("moves: 9\n\n[pieces]\n.   .\n", "moves: 21\nstars: 0 100 600\n\n[pieces]\n.   .\n")]
    public void Only_the_tuned_settings_of_a_source_are_rewritten(string before, string after) =>
        Assert.Equal(after, LevelFile.WithTuning(before, new LevelSource { Moves = 21, Stars = [0, 100, 600] }));

    static LevelSource Design(string settings) => LevelSource.Parse(
        $"{settings}\ncolours: A B C D E\n[pieces]\n{string.Concat(Enumerable.Repeat(". . . . . . . .\n", 8))}");
}
