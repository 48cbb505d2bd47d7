namespace Pelorin.Game;

/// <summary>The feel of a button: it swells under a press, springs back, and may pulse while it waits.</summary>
public sealed class BtClickAnim : Component
{
    TweenChain? tweener;

    /// <summary>The pulse must not start again.</summary>
    bool orStop;

    /// <summary>The object that is scaled, if not the button's own.</summary>
    public Node? tr { get; init; }

    /// <summary>Whether the button pulses while it waits.</summary>
    public bool orHx { get; set; }

    protected override void Awake()
    {
        var area = Node.Require<PressArea>();
        area.Pressed += () => Play((new(1.095f, 1.2f), 0.2f), (new(1.055f, 1.1f), 0.1f), (new(1.075f, 1.15f), 0.05f));
        area.Released += () => Play((new(0.98f), 0.15f)).OnComplete(Settle);
    }

    protected override void OnEnable()
    {
        orStop = false;
        StartPlayer();
    }

    // The running step finishes; a hidden button still hears the release of a press that it took.
    protected override void OnDisable() => orStop = true;

    void Settle()
    {
        if (orHx) StartPlayer();
        else Play((Vector2.One, 0.05f));
    }

    /// <summary>Starts the idle pulse.</summary>
    void StartPlayer()
    {
        if (orHx && !orStop) Play((new(1.02f, 1.1f), 1.3f), (new(0.95f), 1.2f)).OnComplete(StartPlayer);
    }

    TweenChain Play(params (Vector2 Scale, float Seconds)[] steps)
    {
        tweener?.Pause();
        return tweener = Tween.InTurn(
            [.. steps.Select(step => (Func<Tween>)(() => (tr ?? Node).TweenScale(step.Scale, step.Seconds)))]);
    }
}
