namespace Pelorin.Game;

/// <summary>A developer's aid, in no player's scene: shows how many frames run in a real second.</summary>
public class ShowFPS(Label label) : Component
{
    const double ReadingSeconds = 0.5;

    long lastReading;
    int frames;

    protected override void Start() => lastReading = Clock.SteadyMilliseconds;

    protected override void Update()
    {
        frames++;
        double elapsed = (Clock.SteadyMilliseconds - lastReading) / 1000.0;
        if (elapsed <= ReadingSeconds) return;
        label.Text = (frames / elapsed).Text("f2");
        (frames, lastReading) = (0, Clock.SteadyMilliseconds);
    }
}

/// <summary>The frame-rate label that also has the game drawn only 30 times a second.</summary>
public sealed class ShowFPSAtHalfRate(Label label) : ShowFPS(label)
{
    protected override void Start()
    {
        base.Start();
        Stage.Current.TargetFrameRate = 30;
    }
}
