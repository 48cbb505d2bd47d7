namespace Pelorin.Game;

/// <summary>What obstacles send through the water.</summary>
static class ShotViews
{
    const float FlyingScale = 0.8f;

    /// <summary>Puts a shot or an item on the flight layer, trailing sparks.</summary>
    public static T Launch<T>(T flier, Sprite picture, Vector2 start) where T : Component
    {
        var root = new Node("Shot") { Scale = new(FlyingScale) };
        root.Child("Sparks").Add(new TrailingParticles(ObstacleEffects.Twinkles with { Rate = 24, Prewarmed = false }));
        root.Picture(picture.Name);
        root.Add(flier);
        FlyGeneration.instance.flyParent.Adopt(root).WorldPosition = start;
        return flier;
    }
}
