namespace Pelorin.Game;

/// <summary>The title's button: the day's first press opens a level, and later ones the map.</summary>
public sealed class home : Component
{
    public void click()
    {
        bool pressedToday = UserData.DB_InitInGame;
        if (pressedToday) LevelSceneUI.isLoadInThis = true;
        else UserData.DB_InitInGame = true;
        Transition.LoadLevel(pressedToday ? SceneType.OrvaneMap : SceneType.OrvaneGame);
    }
}
