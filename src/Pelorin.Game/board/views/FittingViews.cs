namespace Pelorin.Game;

/// <summary>The floor, its border and what is fixed to them.</summary>
static class FittingViews
{
    const string Clips = "board/fittings";

    public static Node Floor() => Pictured(picture => new FloorObj { Img = picture });

    public static Node Edge() => Pictured(picture => new EdgeObj { Img = picture });

    public static Node PortalEntry() => Marker("board/portal-entry", "shimmer");

    public static Node PortalExit() => Marker("board/portal-exit", "shimmer");

    public static Node Wave() => Marker("board/wave", "swell");

    /// <summary>An object that is one picture, which its component chooses.</summary>
    public static Node Pictured(Func<SpriteView, Component> component)
    {
        var node = new Node();
        node.Add(component(node.Add(new SpriteView())));
        return node;
    }

    static Node Marker(string picture, string clip)
    {
        var marker = new Node(picture);
        marker.Add(new SpriteView { Sprite = Assets.Sprite(picture) });
        marker.Add(new ClipPlayer(Clips)).Play(clip);
        return marker;
    }
}
