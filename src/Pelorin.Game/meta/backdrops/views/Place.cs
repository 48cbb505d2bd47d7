namespace Pelorin.Game;

/// <summary>The looks of a backdrop map.</summary>
/// <param name="Id">The atlas of its pictures, and the folder of its rigs.</param>
/// <param name="Pieces">In the order of their tasks. What stands lower is nearer.</param>
public sealed record Place(string Id, string Name, SeaTheme Sea, (string Name, float X, float Y)[] Pieces)
{
    public static IReadOnlyList<Place> All { get; } =
    [
        new("cove", "Coral Cove", SeaTheme.Lagoon,
        [
            ("cottage", -190, -312), ("tree", 215, -308), ("anemones", -262, -388),
            ("sponges", 252, -390), ("clam", 25, -378),
        ]),
        new("harbour", "Kelp Harbour", SeaTheme.Meadow,
        [
            ("kelp", -268, -312), ("ship", -5, -334), ("anchor", -232, -392),
            ("toadstools", 205, -392), ("lighthouse", 262, -316),
        ]),
        new("palace", "Sunset Palace", SeaTheme.Sunset,
        [
            ("palace", 0, -312), ("crystals", 252, -322), ("fountain", 160, -392),
            ("arch", -245, -326), ("lilies", -160, -394),
        ]),
    ];

    public Sprite Postcard(bool locked) => Assets.Sprite(Id + (locked ? "/postcard-locked" : "/postcard"));

    public Sprite TaskPicture(int task) => Assets.Sprite($"{Id}/{Pieces[task].Name}-task");
}
