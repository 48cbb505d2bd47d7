namespace Pelorin.Game;

/// <summary>The planes in the air: how many fly, and whether the board must wait for one.</summary>
/// <param name="flightLayer">Where the planes fly, above the board.</param>
sealed class Airspace(Node flightLayer, DropManager drops)
{
    /// <summary>A plane is in the air, and no piece may fall from under it.</summary>
    public bool skillXFlying;

    int planesInTheAir;

    /// <summary>Unlike <see cref="skillXFlying"/>, this holds until the last of several planes has landed.</summary>
    public bool AnyPlaneFlies => planesInTheAir > 0;

    public void PutInTheAir(Node plane, Vector2 point)
    {
        planesInTheAir++;
        plane.Position = point;
        flightLayer.Adopt(plane);
    }

    /// <summary>Takes a plane out of the air, and lets the board settle under it.</summary>
    public void EndFlight(Node plane)
    {
        plane.Destroy();
        planesInTheAir--;
        skillXFlying = false;
        drops.StartDetectDrop();
    }
}
