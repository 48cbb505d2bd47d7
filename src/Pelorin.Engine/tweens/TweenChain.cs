namespace Pelorin.Engine;

/// <summary>Tweens that run one after another. Pausing or stopping the running one ends the chain.</summary>
public sealed class TweenChain
{
    readonly Func<Tween>[] steps;
    Tween current;
    int index;
    Action? onComplete;

    /// <summary>Made once, as every step is handed it.</summary>
    readonly Action goOn;

    internal TweenChain(Func<Tween>[] steps)
    {
        this.steps = steps;
        goOn = GoOn;
        current = StartStep();
    }

    public bool IsPlaying => current.IsPlaying;

    public TweenChain OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public void Pause() => current.Pause();

    public void Stop() => current.Stop();

    Tween StartStep() => steps[index].Invoke().OnComplete(goOn);

    void GoOn()
    {
        if (++index < steps.Length) current = StartStep();
        else onComplete?.Invoke();
    }
}
