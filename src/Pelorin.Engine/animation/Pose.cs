namespace Pelorin.Engine;

/// <summary>How far a clip has moved a bone or an object from its resting placement.</summary>
struct Pose
{
    public Vector2 Offset;
    public float Angle;
    public Vector2 Scale;
    public float Alpha;

    /// <summary>
    /// How a bone's picture curves: X moves what is above and below its pivot, Y what is to either side.
    /// </summary>
    public Vector2 Bend;

    /// <summary>The picture shown in place of the resting one, if any.</summary>
    public string? Picture;

    public static Pose Rest => new() { Scale = Vector2.One, Alpha = 1 };

    public static Matrix3x2 Matrix(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
