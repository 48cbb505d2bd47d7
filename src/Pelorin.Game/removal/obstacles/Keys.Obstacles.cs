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

    /// <summary>The goal of every crate, plain or painted, whatever its stage.</summary>
    public const string CrateGoal = "NMB1";

    /// <summary>The goal of every block of rubble, whatever its stage.</summary>
    public const string RubbleGoal = "NST1";

    /// <summary>The key of a colour, from its number: 0 is "A".</summary>
    public static string OfColour(int colour) => ((char)('A' + colour)).ToString();

    /// <summary>How many cells a large piece reaches along its longer side; 1 for any other.</summary>
    public static int SpanOf(string key) => Math.Max(SizeOf(key).Height, SizeOf(key).Width);
}
