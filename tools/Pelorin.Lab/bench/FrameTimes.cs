using System.Diagnostics;
using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>
/// Times frames from the start of their step until they are on the display, and counts what they cover and allocate.
/// </summary>
sealed class FrameTimes(Renderer renderer)
{
    /// <summary>A frame that takes longer than this misses the display's next refresh.</summary>
    const double FrameBudgetMs = 1000.0 / 60;

    readonly List<Frame> frames = [];
    long begun, allocatedBefore;
    int collectionsBefore;

    /// <param name="Second">The game's time when it ran, to tell which moment of the level it was.</param>
    readonly record struct Frame(double Milliseconds, double Pixels, long Bytes, int Collections, double Second);

    public void Begin()
    {
        (allocatedBefore, collectionsBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        begun = Stopwatch.GetTimestamp();
    }

    public void DrawAndEnd()
    {
        renderer.Render();
        renderer.Present();
        SDL.SDL3.SDL_PumpEvents();
        double taken = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        frames.Add(new Frame(
            taken, renderer.PixelsCovered, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore,
            GC.CollectionCount(0) - collectionsBefore, Clock.Seconds));
    }

    /// <summary>Pixels covered per frame, on average, in frames of the size that they are drawn at.</summary>
    public double Coverage(Renderer window) =>
        Math.Round(frames.Average(frame => frame.Pixels) / (window.DrawnSize.X * window.DrawnSize.Y), 2);

    public FrameFigures Figures()
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        var worst = frames.MaxBy(frame => frame.Milliseconds);
        return new FrameFigures(
            Percentile(times, 50), Percentile(times, 99), Percentile(times, 99.9), Math.Round(worst.Milliseconds, 2),
            Math.Round(worst.Second, 2),
            Math.Round(100.0 * frames.Count(frame => frame.Milliseconds > FrameBudgetMs) / frames.Count, 2),
            Math.Round(frames.Average(frame => frame.Bytes)), frames.Sum(frame => frame.Collections));
    }

    static double Percentile(List<double> ordered, double percent) =>
        Math.Round(ordered[Math.Min(ordered.Count - 1, (int)(ordered.Count * percent / 100))], 2);
}

/// <param name="WorstAtSecond">The game's time at the slowest frame.</param>
/// <param name="OverBudgetPercent">The share of frames that missed a refresh at 60 a second.</param>
/// <param name="BytesPerFrame">Allocated by the game's step and drawing, on average.</param>
/// <param name="Collections">Collections that ran inside a frame.</param>
sealed record FrameFigures(
    double P50Ms, double P99Ms, double P999Ms, double WorstMs, double WorstAtSecond, double OverBudgetPercent,
    double BytesPerFrame, int Collections);
