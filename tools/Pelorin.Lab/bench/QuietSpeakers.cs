using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>
/// Takes a mixer's sound as fast as speakers would, and drops it: the benchmark's window has no audio device.
/// </summary>
sealed class QuietSpeakers : IDisposable
{
    const int BlockFrames = 256;

    static readonly TimeSpan BlockTime = TimeSpan.FromSeconds((double)BlockFrames / Mixer.SampleRate);

    readonly CancellationTokenSource stop = new();
    readonly Thread thread;

    public QuietSpeakers(Mixer mixer)
    {
        Mixer = mixer;
        thread = new Thread(() => Listen(stop.Token)) { IsBackground = true, Name = nameof(QuietSpeakers) };
        thread.Start();
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        stop.Dispose();
    }

    void Listen(CancellationToken token)
    {
        var block = new float[BlockFrames * Mixer.Channels];
        while (!token.WaitHandle.WaitOne(BlockTime)) Mixer.Fill(block);
    }
}
