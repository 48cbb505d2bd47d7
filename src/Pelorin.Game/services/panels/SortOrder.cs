namespace Pelorin.Game;

/// <summary>Sorting orders of what lies behind and in front of a scene's own objects.</summary>
public static class SortOrder
{
    public const int Sea = -1000;
    public const int Menus = 2000;
    public const int Dialogs = 2100;
    public const int TopBar = 2200;
    public const int Rewards = 2300;
    public const int Toasts = 2400;
    public const int Loading = 3000;
    public const int Host = 4000;
}
