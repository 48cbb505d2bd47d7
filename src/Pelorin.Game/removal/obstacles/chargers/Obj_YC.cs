namespace Pelorin.Game;

/// <summary>The sower, whose volleys lay seagrass under pieces.</summary>
public sealed class Obj_YC : Charger
{
    public required Sprite Seed { get; init; }

    /// <summary>Takes one charge.</summary>
    public void open()
    {
        if (Charge()) Run(Volley(Seed, Sow));
    }

    static void Sow(Obj piece)
    {
        // Ice, ink and flowers may be needed for a goal, so seagrass never takes their place.
        if (Board.Ground[piece.data.pos]?.down.Key is null or Keys.Seagrass or Keys.ThickSeagrass)
            DownGeneration.instance.initDown(piece.data.pos, Keys.ThickSeagrass, 0);
    }
}
