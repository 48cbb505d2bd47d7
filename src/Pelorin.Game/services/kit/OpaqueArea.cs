namespace Pelorin.Game;

/// <summary>
/// A rectangle of an object that its pictures fill without a clear pixel, which hides all that lies behind it while
/// the object is fully shown. The sea leaves such parts out, since without a graphics card every pixel drawn costs.
/// </summary>
/// <param name="Area">In the object's own space, kept a little inside its soft edges.</param>
public sealed record OpaqueArea(Node Node, Rect Area)
{
    /// <summary>
    /// The part of a card that its rim and paper fill: all of its height inside the rounded corners, less the rim's
    /// outermost pixels.
    /// </summary>
    public static OpaqueArea OfCard(Node card)
    {
        var inset = new Vector2(33, 3);
        return new(card, new Rect(card.Area.Min + inset, card.Area.Max - inset));
    }

    /// <summary>The area on the logical screen, or an empty area while the object is faded or away.</summary>
    public Rect OnScreen()
    {
        if (Area.IsEmpty) return default;
        for (var node = Node; node is not null; node = node.Parent)
            if (!node.Active || node.Opacity < 1) return default;
        var one = Screen.ToScreen(Node.ToWorld(Area.Min));
        var other = Screen.ToScreen(Node.ToWorld(Area.Max));
        return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
