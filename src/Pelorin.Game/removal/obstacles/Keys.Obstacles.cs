using System.Collections.Frozen;

namespace Pelorin.Game;

public static partial class Keys
{
    public const string SealedStack = "NBQL";
    public const string Safe = "NTM";
    public const string Planter = "NCX";
    public const string HatStand = "NTGH";
    public const string ColourBox = "NYS";
    public const string BottleRack = "NBP";
    public const string ChainedJar = "NNT";
    public const string PurpleChainedJar = "NNT2";
    public const string GroupedBox = "NBZ";
    public const string RedGroupedBox = "NBZ2";
    public const string Nest = "NNG";
    public const string FreeHatchling = "NNG1";
    public const string Sower = "NYC";
    public const string Eel = "NDJ1";
    public const string ArmouredEel = "NXDJ1";
    public const string EelBody = "NDJ0";
    public const string ArmouredEelBody = "NXDJ0";

    /// <summary>The goal of every block of lamps, whichever colour it starts with.</summary>
    public const string Lamps = "NCD1";

    /// <summary>A key that hits hand to a block of lamps, by the colour that it starts with.</summary>
    public static bool IsLamps(string key) => IsLampBlock(key) || key == "NCD5";

    /// <summary>A key that is set up as a block of lamps: only the four colours that lamps go round.</summary>
    public static bool IsLampBlock(string key) => key is "NCD1" or "NCD2" or "NCD3" or "NCD4";

    /// <summary>An eel's body, or its head facing one of the four ways.</summary>
    public static bool IsEel(string key) => key is EelBody or Eel or "NDJ2" or "NDJ3" or "NDJ4";

    /// <inheritdoc cref="IsEel"/>
    public static bool IsArmouredEel(string key) =>
        key is ArmouredEelBody or ArmouredEel or "NXDJ2" or "NXDJ3" or "NXDJ4";

    /// <summary>Every excavator: its colour letter, then the way that it faces.</summary>
    public static IReadOnlySet<string> Excavators { get; } =
        (from colour in "ABCDE" from way in "1234" select $"{Excavator}{colour}{way}").ToFrozenSet();

    public static bool IsExcavator(string key) => Excavators.Contains(key);

    /// <summary>The key of a colour, from its number: 0 is "A".</summary>
    public static string OfColour(int colour) => ((char)('A' + colour)).ToString();

    /// <summary>How many cells wide and high a square obstacle is.</summary>
    public static int SpanOf(string key) => key switch
    {
        GrapePlate or PlateStack or SealedStack or Safe or Planter => 2,
        SnailJar or HatStand or ColourBox or BottleRack => 2,
        _ => IsLamps(key) ? 3 : 1,
    };
}
