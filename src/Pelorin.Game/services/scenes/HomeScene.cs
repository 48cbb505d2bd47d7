namespace Pelorin.Game;

/// <summary>
/// The boot scene: after a moment it goes on to the map, or on the very first run straight into a level.
/// </summary>
public sealed class HomeScene : Component
{
    const string HasRunKey = "fishgame";
    const float TitleSeconds = 0.5f;

    protected override void Start()
    {
        AudioManage.BG_PlayLevel();
        After(TitleSeconds, GoOn);
    }

    static void GoOn()
    {
        bool firstRun = Prefs.GetInt(HasRunKey) == 0;
        if (firstRun) Prefs.SetInt(HasRunKey, 1);
        Scenes.Load(firstRun ? nameof(SceneType.OrvaneGame) : nameof(SceneType.OrvaneMap));
    }
}
