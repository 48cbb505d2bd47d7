namespace Pelorin.Game;

// The last stages of the elements that have an exit of their own.
public static partial class Keys
{
    public const string LastBarrel = "MB";
    public const string LastBubbleFish = "YU1";
    public const string LastCoral = "SJ5";
    public const string LastOtherCoral = "SJ10";
    public const string LastInkPot = "MFG1";
    public const string OpenGiftBox = "NFD2";

    public static bool IsCoral(string key) => key is "SJ1" or "SJ2" or "SJ3" or "SJ4" or LastCoral;

    public static bool IsOtherCoral(string key) => key is "SJ6" or "SJ7" or "SJ8" or "SJ9" or LastOtherCoral;
}
