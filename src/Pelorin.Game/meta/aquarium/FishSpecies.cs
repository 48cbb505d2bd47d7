namespace Pelorin.Game;

/// <summary>A kind of fish.</summary>
/// <param name="Name">The key of its name; in lower case, the stem of its pictures.</param>
/// <param name="coinCount">Its price in fish coins.</param>
/// <param name="openLv">The pass level from which the shop sells it.</param>
/// <param name="IsUpright">It drifts upright instead of swimming head first.</param>
public sealed record FishSpecies(string Name, int coinCount, int openLv, bool IsUpright = false)
{
    public static IReadOnlyList<FishSpecies> All { get; } =
    [
        new("Clownfish", 800, 0),
        new("Butterflyfish", 1000, 21),
        new("Pufferfish", 1300, 51),
        new("Seahorse", 2000, 201, IsUpright: true),
        new("Angelfish", 3000, 301),
        new("Jellyfish", 4000, 401, IsUpright: true),
        new("Lionfish", 5000, 501),
        new("Turtle", 5000, 601),
        new("Anglerfish", 8000, 701),
        new("Octopus", 10000, 801, IsUpright: true),
        new("Shark", 12000, 901),
        new("Narwhal", 14000, 1001),
    ];

    public int SalePrice => coinCount / 2;

    string Skin => Name.ToLowerInvariant();

    public Sprite Portrait(bool locked = false) => Assets.Sprite($"fish/{Skin}{(locked ? "-locked" : "")}");

    public Rig NewRig() => new(IsUpright ? "fish/drifter" : "fish/swimmer") { Skin = Skin };
}
