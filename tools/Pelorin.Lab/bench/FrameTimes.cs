using System.Diagnostics;
using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>Times frames from the start of their step until they are on the display.</summary>
sealed class FrameTimes(Renderer renderer)
{
    readonly List<double> milliseconds = [];
    long begun;

    public void Begin() => begun = Stopwatch.GetTimestamp();

    public void DrawAndEnd()
    {
        renderer.Render();
        renderer.Present();
        SDL.SDL3.SDL_PumpEvents();
        milliseconds.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
    }

    public double Percentile(int percent) =>
        Math.Round(milliseconds.Order().ElementAt(milliseconds.Count * percent / 100), 2);
}
