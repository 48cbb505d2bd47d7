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

    /// <summary>The colour key of a painted crate, or null for any other piece.</summary>
    public static string? PaintOf(string key) => key switch
    {
        "NMBA2" or "NMBA1" => "A",
        "NMBB2" or "NMBB1" => "B",
        "NMBC2" or "NMBC1" => "C",
        "NMBD2" or "NMBD1" => "D",
        "NMBE2" or "NMBE1" => "E",
        _ => null,
    };

    public static bool IsOtherCoral(string key) => key is "SJ6" or "SJ7" or "SJ8" or "SJ9" or LastOtherCoral;
}
