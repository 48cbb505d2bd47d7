/*
 * Sets the wall clock back in the middle of play and checks that input and the millisecond clock
 * do not notice. Both tests use SettableWallClock, whose wall clock moves apart from its steady
 * one.
 */
namespace Pelorin.Game.Tests;

public sealed class SteadyClockTests
{
    const string OneMove = """
        C D A B
        A A B C
        D C D B
        """;

    [Theory]
    [InlineData(-24 * 60 * 60)]
    [InlineData(-5)]
    public void A_wall_clock_set_back_holds_up_no_press(int seconds)
    {
        var clock = new SettableWallClock();
        using var game = Harness.Level(OneMove, options: new HarnessOptions { Time = clock });
        game.Tap((0, 0));
        game.RunFor(0.5f);

        // A press has already been made, so a wait measured on the wall clock would now last up to
        // a day longer.
        clock.SetWallClock(TimeSpan.FromSeconds(seconds));
        game.RunFor(0.5f);

        Assert.True(GameManager.instance.TakesInput);
        game.Drag((2, 2), (1, 2));
        Assert.Equal(1, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void The_steady_clock_ignores_the_wall_clock_and_runs_with_real_time()
    {
        var clock = new SettableWallClock();
        using var game = new Harness(new HarnessOptions { Time = clock });
        double before = Ulti.gethaomiao();

        clock.SetWallClock(TimeSpan.FromDays(-365));
        clock.Advance(TimeSpan.FromMilliseconds(250));

        // Only the 250 milliseconds of Advance may show, and none of the 365 days.
        Assert.Equal(before + 250, Ulti.gethaomiao());
    }
}
