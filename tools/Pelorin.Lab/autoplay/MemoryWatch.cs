using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>
/// Tells, every so many runs played in this process, what memory it holds once its garbage is collected. A game
/// that leaves something behind at each start shows as a figure that keeps growing.
/// </summary>
sealed class MemoryWatch
{
    public const int RunsBetween = 50;

    const double Megabyte = 1 << 20;

    int runs;

    public void Played()
    {
        if (++runs % RunsBetween != 0) return;
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine(
            $"after {runs} runs: {(heap / Megabyte).Text("0.0")} MB of objects, "
            + $"{(process.WorkingSet64 / Megabyte).Text("0")} MB in memory");
    }
}
