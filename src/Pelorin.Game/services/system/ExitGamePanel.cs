namespace Pelorin.Game;

/// <summary>Asks before the app is quit.</summary>
public sealed class ExitGamePanel : MyUIBase
{
    public void ExitGame() => Stage.Current.Quit();
}
