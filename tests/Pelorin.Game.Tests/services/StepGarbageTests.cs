namespace Pelorin.Game.Tests;

public sealed class StepGarbageTests
{
    /// <summary>The clocks that tick once a second, such as the lives' countdown, may write a text each.</summary>
    const int FramesWithGarbageInASecond = 3;

    const string QuietBoard = """
        [pieces]
        A B C D
        B C D A
        C D A B
        """;

    [Theory]
    [InlineData("the map")]
    [InlineData("a level at rest")]
    public void A_screen_where_nothing_happens_runs_its_frames_without_garbage(string screen)
    {
        using var game = screen == "the map" ? Harness.InScene(SceneType.OrvaneMap) : Harness.Level(QuietBoard);
        if (screen != "the map") game.RunUntilStill();

        // The first frames may find and keep what they need.
        game.RunFor(1);
        long before = 0;
        var frames = new List<long>(Clock.FramesPerSecond);
        game.Stepping += () => before = GC.GetAllocatedBytesForCurrentThread();
        game.Stepped += () => frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        game.RunFor(1);

        Assert.True(
            frames.Count(bytes => bytes > 0) <= FramesWithGarbageInASecond,
            "Bytes allocated by each frame: " + string.Join(", ", frames));
    }
}
