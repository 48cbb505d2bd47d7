namespace Pelorin.Desktop;

/// <summary>Turns the time that really passes into the engine's fixed steps.</summary>
sealed class FramePacer(TimeProvider time)
{
    /// <summary>A machine that falls further behind than this slows the game down instead.</summary>
    public const int MostStepsAtOnce = 5;

    /// <summary>
    /// A step may run this share of a frame early. A display that is slightly out of step with the clock then gets
    /// one step for each of its frames, in place of none and two in turn.
    /// </summary>
    const double Leeway = 0.25;

    long last = time.GetTimestamp();
    double owed = 1;

    /// <summary>How many steps to run now.</summary>
    public int TakeSteps()
    {
        long now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(last, now).TotalSeconds * Clock.FramesPerSecond, MostStepsAtOnce);
        last = now;
        int steps = (int)(owed + Leeway);
        owed -= steps;
        return steps;
    }

    /// <summary>How long to sleep until that many more steps are due.</summary>
    public TimeSpan Until(int steps) =>
        TimeSpan.FromSeconds((steps - owed) / Clock.FramesPerSecond) - time.GetElapsedTime(last);

    /// <summary>Writes off the time that has passed, as after a pause.</summary>
    public void Restart() => (last, owed) = (time.GetTimestamp(), 1);
}
