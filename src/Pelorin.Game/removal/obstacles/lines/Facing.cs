namespace Pelorin.Game;

/// <summary>The way that an eel or an excavator points.</summary>
/// <param name="Step">One cell forward.</param>
/// <param name="Angle">The turn of a picture that is drawn facing up.</param>
public readonly record struct Facing(Cell Step, float Angle)
{
    /// <summary>Reads the digit at the end of a key: up, down, left, right.</summary>
    public static Facing OfKey(string key) => key[^1] switch
    {
        '1' => new((1, 0), 0),
        '2' => new((-1, 0), 180),
        '3' => new((0, -1), 90),
        _ => new((0, 1), -90),
    };
}
