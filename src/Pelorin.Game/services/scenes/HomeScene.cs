namespace Pelorin.Game;

/// <summary>
/// The boot scene. The very first run goes straight into a level after a moment; every later run waits on the title
/// for the player's press, which the title button turns into a level or the map.
/// </summary>
public sealed class HomeScene : Component
{
    const string HasRunKey = "fishgame";
    const float FirstRunSeconds = 0.5f;

    /// <summary>The title's button, which a very first run has no use for.</summary>
    public required Node titleButton { get; init; }

    protected override void Start()
    {
        bool firstRun = Prefs.GetInt(HasRunKey) == 0;
        titleButton.Active = !firstRun;
        if (firstRun) After(FirstRunSeconds, IntoTheFirstLevel);
    }

    static void IntoTheFirstLevel()
    {
        Prefs.SetInt(HasRunKey, 1);
        Scenes.Load(nameof(SceneType.OrvaneGame));
    }
}
