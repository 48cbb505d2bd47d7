/*
 * Checks that painting an unchanged scene allocates no managed memory, by reading the thread's
 * count of allocated bytes before and after ten frames. The painter draws into Unseen, whose empty
 * methods add nothing to that count.
 */
namespace Pelorin.Game.Tests;

public sealed class DrawingGarbageTests
{
    const string SpecialPieces = """
        [pieces]
        A* B- C| D^
        B  C  D  A
        C  D  A  B
        """;

    [Theory]
    [InlineData("the map")]
    [InlineData("a level with special pieces")]
    public void Drawing_a_screen_frame_after_frame_leaves_no_garbage(string screen)
    {
        using var game = screen == "the map" ? Harness.InScene(SceneType.OrvaneMap) : Harness.Level(SpecialPieces);
        var painter = new ScenePainter(new Unseen());

        // The first picture of each thing may find and keep what it needs.
        painter.Paint();
        // The count covers this thread alone and never falls when garbage is collected, so a
        // collection during the loop cannot hide an allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) painter.Paint();

        // A single small object in any of the ten frames is enough to fail.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Takes a frame's drawing and shows none of it.</summary>
    sealed class Unseen : IRenderer
    {
        public Rect Visible => Screen.Area;

        public void Clip(Rect area) { }

        public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend) { }

        public void HoldBehind() { }

        public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) { }
    }
}
