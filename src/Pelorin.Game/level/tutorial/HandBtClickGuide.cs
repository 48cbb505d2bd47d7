namespace Pelorin.Game;

/// <summary>Blinks a hand on the button that carries it, when that has not been pressed for a while.</summary>
public sealed class HandBtClickGuide : Component
{
    const float IdleSeconds = 5, FadeSeconds = 0.5f;

    Sequence? idleWait;

    public required Node hand { get; init; }

    protected override void Awake() => Node.Require<PressArea>().Pressed += Restart;

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => hand.StopTweens();

    void Restart()
    {
        hand.StopTweens();
        hand.Opacity = 0;
        idleWait?.Stop();
        idleWait = After(IdleSeconds, Blink);
    }

    void Blink() => Tween
        .InTurn(() => hand.TweenOpacity(1, FadeSeconds), () => hand.TweenOpacity(0, FadeSeconds).Eased(Ease.InQuart))
        .OnComplete(Blink);
}
