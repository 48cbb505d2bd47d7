/*
 * Plays each level of LevelFile.All() once with seed 1; Zip relies on results coming back in the
 * order of the orders.
 */
namespace Pelorin.Lab.Tests;

public class ShippedLevelTests
{
    [Fact]
    public void Every_level_plays_through_to_its_win_or_lose_screen()
    {
        var orders = LevelFile.All().ConvertAll(file => new RunOrder(file.Number, Seed: 1, Variant: file.Variant));

        var runs = orders.Zip(Workers.Play(orders, Environment.ProcessorCount)).ToList();

        // Assert.All passes on an empty list.
        Assert.NotEmpty(runs);
        Assert.All(runs, run => Assert.False(run.Second.Failed, $"{run.First}: {run.Second.Trouble}"));
    }
}
