namespace Pelorin.Game;

static class GroundViews
{
    public static Node Ground() => FittingViews.Pictured(picture => new DownObj { Img = picture });

    public static Node Collectable()
    {
        var collectable = new Node();
        collectable.Add(new CollectObj { Img = collectable.Child("Img").Add(new SpriteView()) });
        return collectable;
    }
}
