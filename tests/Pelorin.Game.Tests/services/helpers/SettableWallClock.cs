using Microsoft.Extensions.Time.Testing;

namespace Pelorin.Game.Tests;

/// <summary>
/// A test clock whose wall clock can be set back or forward, as a player or the network may do, while its steady
/// clock goes on as real time does.
/// </summary>
sealed class SettableWallClock() : FakeTimeProvider(HarnessOptions.FirstMorning)
{
    TimeSpan setBy;

    /// <summary>Moves the wall clock only; a negative span sets it back.</summary>
    public void SetWallClock(TimeSpan by) => setBy += by;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + setBy;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;
}
