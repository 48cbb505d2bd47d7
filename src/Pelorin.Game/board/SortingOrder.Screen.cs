namespace Pelorin.Game;

// What lies over the board in a level.
public static partial class SortingOrder
{
    public const int Effects = 50;
    public const int Hud = 100;
    public const int Flights = 200;
    public const int Banners = 300;
    public const int TutorialMask = 1000;
    public const int TutorialSpeech = 1200;
    public const int PauseMenu = 1300;
    public const int WinScreen = 1400;
}
