namespace Pelorin.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is not updated, drawn or pressed; its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) RefreshLiveness();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Raised by <see cref="StopSequences"/>; sequences begun under an earlier count are over.</summary>
    internal int SequenceStops { get; private set; }

    /// <summary>
    /// Starts a timed sequence, whose first step runs inside this call. It ends when this component is destroyed or its
    /// object is deactivated, and does not begin on an object that is not live.
    /// </summary>
    public Sequence Run(IEnumerator<Wait> steps) => Sequence.Start(this, steps);

    /// <summary>A delayed call, which ends as a sequence does.</summary>
    public Sequence After(float seconds, Action call) => Run(CallLater(seconds, call));

    public void StopSequences() => SequenceStops++;

    /// <summary>Runs once, when the object is first live.</summary>
    protected virtual void Awake() { }

    /// <summary>
    /// Runs once, before the first update and after all that was loaded with this component has woken.
    /// </summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    internal virtual void OnAttach() { }

    /// <summary>The step of clips, rigs and trails, which follows the frame's tweens.</summary>
    internal virtual void Animate() { }

    internal void RefreshLiveness()
    {
        if (!awake && Node.IsLive && !IsDestroyed)
        {
            awake = true;
            Log.Guard(this, static self => self.Awake());
        }

        bool live = enabled && Node.IsLive && !IsDestroyed;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            Stage.Current.Lifecycle.Enrol(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else Log.Guard(this, static self => self.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLiveness();
        if (awake) Log.Guard(this, static self => self.OnDestroy());
        if (!Node.IsDestroyed) Node.Components.Remove(this);
    }

    static IEnumerator<Wait> CallLater(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
