namespace Pelorin.Game;

/// <summary>
/// The element keys that rules ask for by name. All other behaviour of a key comes from its table row.
/// </summary>
public static partial class Keys
{
    public const string Nothing = "N";
    public const string RandomColour = "@";

    // Pieces
    public const string Red = "A";
    public const string Pink = "E";
    public const string ColourBomb = "G";
    public const string DivingFish = "H";
    public const string Berry = "J";
    public const string GrapePlate = "CM";
    public const string Snail = "NXN";
    public const string SnailJar = "NNW";
    public const string Frog = "NQW";
    public const string Coin = "NGB";
    public const string GiftBox = "NFD";
    public const string TurtleEgg = "NJD";
    public const string Pufferfish = "NPIG";
    public const string Bottle = "NHP2";
    public const string CrackedBottle = "NHP1";
    public const string GemStone = "NBS2";
    public const string Gem = "NBS1";
    public const string SeedPod = "NZHUA2";
    public const string OpenSeedPod = "NZHUA1";
    public const string Oyster = "NZZ3";
    public const string OpenOyster = "NZZ1";
    public const string ShutJelly = "NDL1";
    public const string OpenJelly = "NDL2";
    public const string OpenClam = "NHDJ1";
    public const string ShutClam = "NHDJ2";
    public const string LetterBox = "NE";
    public const string Whirlpool = "NFEID";
    public const string BubbleVent = "NGT";
    public const string HatCharger = "NMAOZI";
    public const string MagicBall = "MQ";
    public const string Hatchling = "NNG2";
    public const string Hat = "TGH1";
    public const string PlateStack = "NPANZI";

    // Covers
    public const string Net = "B";
    public const string DoubleNet = "B1";
    public const string Jelly = "NHTOP";
    public const string Foam = "NWK";
    public const string Cage = "NTS";
    public const string DoubleCage = "NTS1";
    public const string CurtainHead = "CL1";
    public const string Curtain = "CL";

    // Ground
    public const string Ink = "NDD1";
    public const string Seagrass = "NDC1";
    public const string ThickSeagrass = "NDC2";
    public const string SeaFlowers = "NZC1";

    // Floors
    public const string PlainFloor = "X";
    public const string BareFloor = "E";
    public const string EmptyFloor = "K";
    public const string PortalExitFloor = "W";
    public const string Spawner = "D";

    public static bool IsColour(string key) => key is [>= 'A' and <= 'F'];

    /// <summary>A gift box that a level fills: A to E name the special piece inside, R leaves it to chance.</summary>
    public static bool IsLetteredGiftBox(string key) => key is "NFDA" or "NFDB" or "NFDC" or "NFDD" or "NFDE" or "NFDR";

    public static bool IsAnemone(string key) => key is "S1" or "S2" or "S3" or "S4";

    public static bool IsInkPot(string key) => key is "MFG2" or LastInkPot;

    public static bool IsIce(string key) => key is "ICE2" or "ICE1";

    /// <summary>A curtain's head, or a cell below it.</summary>
    public static bool IsCurtain(string key) => key is CurtainHead or Curtain;

    /// <summary>Whether pieces fall through this cover.</summary>
    public static bool LetsPiecesFall(string coverKey) => coverKey is Jelly or Foam;
}
