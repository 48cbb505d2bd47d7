namespace Pelorin.Game;

public static class PelorinApp
{
    /// <summary>Starts a fresh game, whose first frame loads the boot scene.</summary>
    /// <param name="host">The native side; without one there is no shop, no videos and no analytics.</param>
    public static Stage Start(Platform platform, IHost? host)
    {
        var stage = Stage.Start(platform, typeof(PelorinApp).Assembly);
        PelorinSDK.Host = host;
        Scenes.Load(nameof(SceneType.OrvaneHome));
        return stage;
    }
}
