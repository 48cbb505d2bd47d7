/*
 * Pins down the time and chance helpers of Ulti on a clock that the tests move by hand. The time
 * tests take readings before and after a change and compare the difference. The chance tests draw
 * often enough that each possible result is all but certain to turn up.
 */
namespace Pelorin.Game.Tests;

public sealed class UltiClockAndChanceTests
{
    readonly BareGame game = new();

    [Fact]
    public void A_change_of_zone_moves_the_local_clocks_only()
    {
        var before = (Epoch: Ulti.GetNowTime(), Ticks: Ulti.GetCurrentSecond(), Utc: Ulti.gethaomiao());
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-10), null, null));

        // Ten hours west are 36,000 seconds, which both local counts lose while the UTC reading
        // stays.
        Assert.Equal((before.Epoch - 36_000, before.Ticks - 36_000, before.Utc),
            (Ulti.GetNowTime(), Ulti.GetCurrentSecond(), Ulti.gethaomiao()));
        // The clock stands at 09:00 UTC, which is 23:00 of the day before in the new zone.
        Assert.Equal(("20270228", "23_00_00"), (Ulti.GetNowTime_Day(), Ulti.GetNowTime_Hours()));
    }

    [Theory]
    [InlineData(0.5, 0, 0)]
    [InlineData(0.9, 1, 0)]
    [InlineData(1.5, 2, 1)]
    public void Epoch_seconds_round_to_even_and_tick_seconds_round_down(double passed, int epoch, int ticks)
    {
        var before = (Epoch: Ulti.GetNowTime(), Ticks: Ulti.GetCurrentSecond());
        // The starting second is even, so half a second rounds back to it and 1.5 rounds up to 2,
        // while the tick count drops the fraction and gives 0 and 1.
        game.Pass(passed);
        Assert.Equal((before.Epoch + epoch, before.Ticks + ticks), (Ulti.GetNowTime(), Ulti.GetCurrentSecond()));
    }

    [Fact]
    public void RandomInt_never_answers_minus_one()
    {
        // The end is exclusive, so -2 to 2 could give -2, -1, 0 and 1, and -1 is left out. Equal
        // bounds give the bound itself.
        Assert.Equal([-2, 0, 1], Enumerable.Range(0, 200).Select(_ => Ulti.RandomInt(-2, 2)).Distinct().Order());
        Assert.Equal(3, Ulti.RandomInt(3, 3));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(-1, -5)]
    public async Task RandomInt_refuses_a_range_of_nothing_but_minus_one(int start, int end)
    {
        // Run aside, so that a draw that never ends fails the test instead of holding up the suite.
        var draw = Task.Run(() => Ulti.RandomInt(start, end));
        // WhenAny returns whichever task ends first, so getting the draw back proves that it ended
        // within five seconds.
        Assert.Same(draw, await Task.WhenAny(draw, Task.Delay(TimeSpan.FromSeconds(5))));
        await Assert.ThrowsAsync<ArgumentException>(() => draw);
    }

    [Fact]
    public void Shuffles_reach_every_order_and_leave_the_rest_alone()
    {
        HashSet<string> fromStart = [], fromEnd = [];
        HashSet<Cell> firstByClock = [];
        for (int round = 0; round < 200; round++)
        {
            string[] items = ["a", "b", "c", "d"];
            // Only the first three items are shuffled, so "d" must stay last in each result.
            Ulti.Shuffle(items, 3);
            fromEnd.Add(string.Concat(items));
            // The other shuffle gets three items, and the added "d" makes its results comparable
            // with those above.
            fromStart.Add(string.Concat(Ulti.RObjV<string>(["a", "b", "c"])) + "d");
            firstByClock.Add(Ulti.UpsetArr([new Cell(0, 0), new Cell(0, 1), new Cell(0, 2)])[0]);
            // The clock moves on each round, so a shuffle that takes its chance from the time does
            // not repeat one order.
            game.Pass(Clock.FrameSeconds);
        }

        Assert.Equal(["abcd", "acbd", "bacd", "bcad", "cabd", "cbad"], fromEnd.Order());
        Assert.Equal(fromEnd.Order(), fromStart.Order());
        Assert.Equal(3, firstByClock.Count);
    }
}
