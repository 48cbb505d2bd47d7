namespace Pelorin.Game;

/// <summary>The title as a button: the day's first press opens a level, and later ones the map.</summary>
public sealed class home(HomeScene scene) : Component
{
    public void click()
    {
        // The press takes the place of the boot scene's timed load.
        scene.Enabled = false;
        scene.StopSequences();

        bool pressedToday = UserData.DB_InitInGame;
        if (pressedToday) LevelSceneUI.isLoadInThis = true;
        else UserData.DB_InitInGame = true;
        Transition.LoadLevel(pressedToday ? SceneType.OrvaneMap : SceneType.OrvaneGame);
    }
}
