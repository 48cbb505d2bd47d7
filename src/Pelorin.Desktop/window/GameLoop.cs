namespace Pelorin.Desktop;

/// <summary>
/// Runs a game in a window until it quits: events, steps, drawing, and sleep for what is left of the frame.
/// </summary>
public sealed class GameLoop
{
    readonly Window window;
    readonly Renderer renderer;
    readonly Stage stage;
    readonly Speakers? speakers;
    readonly EventPump events;
    readonly FramePacer pacer;
    readonly Drowsiness drowsiness;

    /// <summary>How often freed native memory goes back to the system: once a minute.</summary>
    const int FramesBetweenTrims = 60 * Clock.FramesPerSecond;

    internal GameLoop(Window window, Renderer renderer, Stage stage, Speakers? speakers)
        : this(window, renderer, stage, speakers, stage.Platform.Time)
    {
    }

    /// <summary>A silent loop paced by a clock of its own, for a game whose clock is not the real one.</summary>
    public GameLoop(Window window, Renderer renderer, Stage stage, TimeProvider realTime)
        : this(window, renderer, stage, null, realTime)
    {
    }

    GameLoop(Window window, Renderer renderer, Stage stage, Speakers? speakers, TimeProvider realTime)
    {
        (this.window, this.renderer, this.stage, this.speakers) = (window, renderer, stage, speakers);
        events = new EventPump(window, renderer, stage);
        pacer = new FramePacer(realTime);
        drowsiness = new Drowsiness(stage, realTime);
    }

    /// <summary>
    /// Loads the first scene's pictures while the window is still hidden, so that it never shows empty.
    /// </summary>
    /// <remarks>The game has run its first frame, which builds that scene.</remarks>
    public void ShowFirstPicture()
    {
        renderer.LoadAhead();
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
            stage.WindowSize = renderer.Viewport.Size;
            int steps = pacer.TakeSteps();
            for (int step = 0; step < steps; step++)
            {
                stage.Step();
                if (stage.Frame % FramesBetweenTrims == 0) FreedMemory.GiveBackNative();
            }

            afterSteps();
            if (steps > 0 && drowsiness.WantsDrawing(events.TakeInput())) Draw();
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

    /// <summary>Shows the stage, unless the window is already showing just what it would look like.</summary>
    void Draw()
    {
        renderer.AtRest = drowsiness.IsResting;
        if (window.CanBeSeen && renderer.RenderIfChanged()) renderer.Present();
    }
}
