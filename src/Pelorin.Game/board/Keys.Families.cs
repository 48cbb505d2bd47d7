using System.Collections.Frozen;

namespace Pelorin.Game;

// The families whose members differ in a colour or a way that they face, each an exact list, so that a new key never
// joins a family by its look, and the sizes of the pieces that cover several cells. The level packer compiles this
// file as well, so that its checks and the game agree; the access is left to the other parts, so that the packer's
// copy stays its own.
static partial class Keys
{
    public const string Eel = "NDJ1";
    public const string ArmouredEel = "NXDJ1";
    public const string EelBody = "NDJ0";
    public const string ArmouredEelBody = "NXDJ0";
    public const string Excavator = "NWJJ";

    /// <summary>The goal of every block of lamps, whichever colour it starts with.</summary>
    public const string Lamps = "NCD1";

    /// <summary>An eel's heads, facing up, down, left and right.</summary>
    public static IReadOnlyList<string> EelHeads { get; } = [Eel, "NDJ2", "NDJ3", "NDJ4"];

    /// <inheritdoc cref="EelHeads"/>
    public static IReadOnlyList<string> ArmouredEelHeads { get; } = [ArmouredEel, "NXDJ2", "NXDJ3", "NXDJ4"];

    /// <summary>The keys that are set up as a block of lamps: only the four colours that lamps go round.</summary>
    public static IReadOnlySet<string> LampBlocks { get; } = new[] { Lamps, "NCD2", "NCD3", "NCD4" }.ToFrozenSet();

    /// <summary>The lamps' fifth colour, which a block passes on its way but never starts with.</summary>
    public const string PinkLamps = "NCD5";

    /// <summary>Every excavator: its colour letter, then the way that it faces.</summary>
    public static IReadOnlySet<string> Excavators { get; } =
        (from colour in "ABCDE" from way in "1234" select $"{Excavator}{colour}{way}").ToFrozenSet();

    /// <summary>Each lock's badge, which names the colour that opens it, with the key of the rest of its region.</summary>
    public static IReadOnlyDictionary<string, string> LockRegions { get; } = new Dictionary<string, string>
    {
        ["NSUOXA"] = "NSUOA",
        ["NSUOXB"] = "NSUOB",
        ["NSUOXC"] = "NSUOC",
        ["NSUOXD"] = "NSUOD",
    }.ToFrozenDictionary();

    /// <summary>Each painted crate, with the colour key of the matches that it yields to.</summary>
    public static IReadOnlyDictionary<string, string> PaintedCrates { get; } =
        (from colour in "ABCDE" from stage in "21" select (Key: $"NMB{colour}{stage}", Colour: $"{colour}"))
        .ToFrozenDictionary(crate => crate.Key, crate => crate.Colour);

    /// <summary>
    /// The pieces that cover more than one cell, by their height and width in cells. A level writes the key in the
    /// top-left cell and "+" in the others, and the top-left piece carries the obstacle.
    /// </summary>
    public static IReadOnlyDictionary<string, (int Height, int Width)> LargePieces { get; } =
        new Dictionary<string, (int Height, int Width)>
        {
            ["CM"] = (2, 2),
            ["NPANZI"] = (2, 2),
            ["NBQL"] = (2, 2),
            ["NTM"] = (2, 2),
            ["NCX"] = (2, 2),
            ["NNW"] = (2, 2),
            ["NTGH"] = (2, 2),
            ["NYS"] = (2, 2),
            ["NBP"] = (2, 2),
            ["NCD1"] = (3, 3),
            ["NCD2"] = (3, 3),
            ["NCD3"] = (3, 3),
            ["NCD4"] = (3, 3),
            [PinkLamps] = (3, 3),
        }.ToFrozenDictionary();

    /// <summary>How many cells high and wide a piece of the table is; an excavator is not one of them.</summary>
    public static (int Height, int Width) SizeOf(string key) => LargePieces.GetValueOrDefault(key, (1, 1));

    /// <summary>A key that hits hand to a block of lamps, by the colour that it starts with.</summary>
    public static bool IsLamps(string key) => IsLampBlock(key) || key == PinkLamps;

    /// <summary>A key that is set up as a block of lamps.</summary>
    public static bool IsLampBlock(string key) => LampBlocks.Contains(key);

    /// <summary>An eel's body, or its head facing one of the four ways.</summary>
    public static bool IsEel(string key) => key == EelBody || EelHeads.Contains(key);

    /// <inheritdoc cref="IsEel"/>
    public static bool IsArmouredEel(string key) => key == ArmouredEelBody || ArmouredEelHeads.Contains(key);

    /// <summary>The key of the body that grows from an eel's head, or null for any other key.</summary>
    public static string? BodyOf(string head) =>
        EelHeads.Contains(head) ? EelBody : ArmouredEelHeads.Contains(head) ? ArmouredEelBody : null;

    public static bool IsExcavator(string key) => Excavators.Contains(key);

    /// <summary>A lock's badge, which names the colour that opens it.</summary>
    public static bool IsColourLock(string key) => LockRegions.ContainsKey(key);

    /// <summary>Any cell of a lock's region, the lock itself included.</summary>
    public static bool IsLocked(string key) => IsColourLock(key) || LockRegions.Values.Contains(key);

    /// <summary>The key of the other cells of a lock's region, from its badge's key.</summary>
    public static string RegionOf(string badge) => LockRegions.TryGetValue(badge, out var region)
        ? region
        : throw new ArgumentException($"{badge} is no lock", nameof(badge));

    /// <summary>The colour key of a painted crate, or null for any other piece.</summary>
    public static string? PaintOf(string key) => PaintedCrates.GetValueOrDefault(key);
}
