namespace Pelorin.Desktop;

/// <summary>
/// A card of the host's over the whole game. It takes the back key, and ends with exactly one answer.
/// </summary>
public sealed class HostCard : Component
{
    const float EntrySeconds = 0.2f, ExitSeconds = 0.12f, EntryScale = 0.85f;

    bool isLeaving;

    /// <summary>Raised as the card goes: true for a confirmed purchase or a video watched to its end.</summary>
    public event Action<bool>? Answered;

    public required Node Frame { get; init; }

    /// <summary>After this long the card answers yes by itself; null waits for the player.</summary>
    public float? Seconds { get; init; }

    public void Accept() => Leave(answer: true);

    public void Dismiss() => Leave(answer: false);

    protected override void Awake()
    {
        // The second click of a double click on the button that asked for this card must not answer it.
        Frame.TakesPresses = false;
        Frame.SetScale(EntryScale);
        Frame.TweenScale(1, EntrySeconds).Eased(Ease.OutBack).OnComplete(() => Frame.TakesPresses = true);
        Node.Opacity = 0;
        Node.TweenOpacity(1, EntrySeconds);
        if (Seconds is { } seconds) After(seconds, Accept);
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.Back)) Dismiss();
    }

    void Leave(bool answer)
    {
        if (isLeaving) return;
        isLeaving = true;
        Node.StopTweens();
        Node.TweenOpacity(0, ExitSeconds).OnComplete(() =>
        {
            Node.Destroy();
            Answered?.Invoke(answer);
        });
    }
}
