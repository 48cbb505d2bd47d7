namespace Pelorin.Desktop.Tests;

public sealed class QuadBatchesTests
{
    /// <summary>
    /// The runtime may spend a little on compiling the code as it warms up: far less than outgrowing the lists of a
    /// busy frame would leave behind, which is hundreds of kilobytes.
    /// </summary>
    const long WarmingUp = 4096;

    [Fact]
    public void Frames_as_busy_as_a_level_at_its_busiest_leave_no_garbage()
    {
        const int Quads = 2500, QuadsABatch = 6;
        var batches = new QuadBatches(isSoftware: false);
        var quad = new Quad(new Rect(default, new Vector2(10)), Matrix3x2.Identity);

        // The last frame and the one being drawn are kept apart, so both must hold a busy frame.
        Frame(quads: 1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 2; frame++) Frame(Quads);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, WarmingUp);

        void Frame(int quads)
        {
            for (int index = 0; index < quads; index++)
            {
                // Each clip of its own starts a batch.
                batches.Clip = new Rect(default, new Vector2(100 + index / QuadsABatch));
                batches.Add(default, Rect.Unit, quad, Vector4.One, Vector4.One);
            }

            batches.KeepAsLast();
        }
    }
}
