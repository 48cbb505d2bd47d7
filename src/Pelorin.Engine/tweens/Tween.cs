namespace Pelorin.Engine;

/// <summary>
/// Changes a value over time. It takes its starting value when it begins to move, after any delay. It goes on while
/// its target is inactive, and ends without completing when its target is destroyed.
/// </summary>
public abstract class Tween
{
    readonly float seconds;
    Ease ease = Ease.OutQuad;
    float delay;
    int frames;
    bool begun;
    Action? onUpdate, onPause, onComplete;

    private protected Tween(Node target, float seconds)
    {
        Target = target;
        this.seconds = seconds;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed, paused nor stopped.</summary>
    public bool IsPlaying { get => field && !Target.IsDestroyed; private set; } = true;

    internal Node Target { get; }

    /// <summary>Runs tweens one after another, each made when the one before completes.</summary>
    public static TweenChain InTurn(params Func<Tween>[] steps) => new(steps);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float bySeconds)
    {
        delay = bySeconds;
        return this;
    }

    public Tween OnUpdate(Action callback) => Adding(ref onUpdate, callback);

    public Tween OnPause(Action callback) => Adding(ref onPause, callback);

    public Tween OnComplete(Action callback) => Adding(ref onComplete, callback);

    /// <summary>Leaves the value where it is, and reports the pause.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        Stop();
        Log.Guard(onPause);
    }

    /// <summary>Leaves the value where it is, and reports nothing.</summary>
    public void Stop() => IsPlaying = false;

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    internal void Advance()
    {
        float elapsed = ++frames * Clock.FrameSeconds - delay;
        if (elapsed < 0) return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        bool over = frames >= Clock.FramesIn(delay + seconds);
        Apply(over ? 1 : ease.At(elapsed / seconds));
        onUpdate?.Invoke();
        if (!over || !IsPlaying) return;
        Stop();
        onComplete?.Invoke();
    }

    Tween Adding(ref Action? callbacks, Action callback)
    {
        callbacks += callback;
        return this;
    }
}
