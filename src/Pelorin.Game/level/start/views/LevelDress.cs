namespace Pelorin.Game;

/// <summary>The ribbon and the crest of the start popup, which warn of the harder levels.</summary>
public sealed class LevelDress(Label title, Image crest)
{
    const int LastGentleLevel = 18;

    public void Dress(int level)
    {
        var (tone, picture) = (level > LastGentleLevel ? level % 10 : 0) switch
        {
            9 => (Tone.Red, "popups/crest-claws"),
            5 => (Tone.Purple, "popups/crest-tentacles"),
            _ => (Tone.Blue, "popups/crest-kelp"),
        };
        crest.Sprite = Assets.Sprite(picture);
        title.Outline = tone.Outline();
        title.Node.Parent!.Require<Image>().Sprite = Assets.Sprite("ui/plate-" + tone.ToString().ToLowerInvariant());
    }
}
