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

    /// <summary>Lays thick seagrass under the piece, in place of whatever ground was there.</summary>
    static void Sow(Obj piece) => DownGeneration.instance.initDown(piece.data.pos, Keys.ThickSeagrass, 0);
}
