namespace Pelorin.Game;

// The entries to the planes' take-off and landing.
public sealed partial class SkillManager
{
    /// <summary>A plane is in the air, and no piece may fall from under it.</summary>
    public bool skillXFlying => airspace.skillXFlying;

    /// <summary>Unlike <see cref="skillXFlying"/>, this holds until the last of several planes has landed.</summary>
    public bool AnyPlaneFlies => airspace.AnyPlaneFlies;

    /// <summary>The cells that planes are heading for.</summary>
    public bool[,] xArray => landing.xArray;

    /// <summary>Whether a plane is heading for the cell.</summary>
    public bool CheckFindX(Cell cell) => landing.CheckFindX(cell);

    /// <summary>Reserves a plane's target.</summary>
    public void AddFindX(Cell cell) => landing.AddFindX(cell);
}
