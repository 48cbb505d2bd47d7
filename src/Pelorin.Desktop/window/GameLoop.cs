namespace Pelorin.Desktop;

/// <summary>
/// Runs a game in a window until it quits: events, steps, drawing, and sleep for what is left of the frame.
/// </summary>
sealed class GameLoop(Window window, Renderer renderer, Stage stage, Speakers? speakers)
{
    readonly EventPump events = new(window, renderer, stage);
    /// <summary>How often freed native memory goes back to the system: once a minute.</summary>
    const int FramesBetweenTrims = 60 * Clock.FramesPerSecond;

    readonly FramePacer pacer = new(stage.Platform.Time);

    /// <summary>
    /// Builds and loads the first scene while the window is still hidden, so that it never shows empty.
    /// </summary>
    public void ShowFirstPicture()
    {
        stage.Step();
        renderer.Render();
        window.Show();
        Draw();
        pacer.Restart();
    }

    /// <param name="afterSteps">Runs between the game's frames.</param>
    public void Run(Action afterSteps)
    {
        while (!stage.QuitRequested)
        {
            events.Pump();
            if (events.IsAway) Pause();
            int steps = pacer.TakeSteps();
            for (int step = 0; step < steps; step++)
            {
                stage.Step();
                if (stage.Frame % FramesBetweenTrims == 0) FreedMemory.GiveBackNative();
            }

            afterSteps();
            if (steps > 0) Draw();
            var rest = pacer.Until(Math.Max(1, Clock.FramesPerSecond / stage.TargetFrameRate));
            if (rest > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <summary>The game stands still and silent, as on a phone, until the player is back.</summary>
    void Pause()
    {
        // One more step tells the game of the pause, and saves what it does about that.
        stage.Step();
        speakers?.Paused = true;
        while (events.IsAway && !stage.QuitRequested)
        {
            Draw();
            EventPump.SleepUntilEvent();
            events.Pump();
        }

        speakers?.Paused = false;
        pacer.Restart();
    }

    void Draw()
    {
        if (!window.CanBeSeen) return;
        renderer.Render();
        renderer.Present();
    }
}
