namespace Pelorin.Game;

/// <summary>Where the second piece of a swapped pair stands, seen from the first.</summary>
public enum PairSide
{
    Left = 1,
    Right = 2,
    Below = 3,
    Above = 4,
}

public static class PairSides
{
    public static PairSide Between(Cell first, Cell second) => (second - first) switch
    {
        { Row: > 0 } => PairSide.Above,
        { Row: < 0 } => PairSide.Below,
        { Col: > 0 } => PairSide.Right,
        _ => PairSide.Left,
    };

    /// <summary>One unit towards that side.</summary>
    public static Vector2 Direction(this PairSide side) => side switch
    {
        PairSide.Left => -Vector2.UnitX,
        PairSide.Right => Vector2.UnitX,
        PairSide.Below => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };
}
