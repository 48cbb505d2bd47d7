namespace Pelorin.Game;

/// <summary>A clam beside the score bar, which opens once in a level to offer its pearl for a video.</summary>
public sealed class FreeColourBombOffer : Component
{
    const float FlightSeconds = 0.3f;

    bool wasMade;

    /// <summary>The button, whose first child is the pearl.</summary>
    public required Node Offer { get; init; }

    public required Rig adFreeC_SkillAnimObj { get; init; }

    /// <summary>The clam, shut and open.</summary>
    public required (Node Shut, Node Open) dongwu { get; init; }

    public bool IsOpen => Offer.Active;

    /// <summary>The pearl springs up at a place in the world, and flies into the clam.</summary>
    public void Show(Vector2 from)
    {
        if (wasMade) return;
        wasMade = true;
        SetOpen(true);
        adFreeC_SkillAnimObj.Play("open").Queue("loop");

        var pearl = Offer.Children[0];
        pearl.WorldPosition = from;
        pearl.SetScale(0);
        Tween.InTurn(
            () => pearl.TweenScale(1.5f, 0.3f),
            () => pearl.TweenScale(1.2f, 0.25f).OnComplete(() => pearl.TweenPosition(Vector2.Zero, FlightSeconds)),
            () => pearl.TweenScale(1, FlightSeconds));
    }

    public void Hide() => SetOpen(false);

    void SetOpen(bool open)
    {
        Offer.Active = dongwu.Open.Active = open;
        dongwu.Shut.Active = !open;
    }
}
