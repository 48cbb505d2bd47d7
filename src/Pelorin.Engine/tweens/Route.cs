/*
 * Turns points into straight pieces and records the length walked at each corner, so that equal
 * shares of progress cover equal distances. AlongPath builds a route when its tween begins, and
 * asks At for a place on each advance.
 */
namespace Pelorin.Engine;

public enum PathKind { Linear, CatmullRom }

/// <summary>A way through points that can be walked at an even pace.</summary>
public sealed class Route
{
    const int PiecesPerCurve = 12;

    readonly Vector2[] corners;
    /// <summary>
    /// The length from the first corner to each corner: (0,0), (3,0), (3,4) give 0, 3, 7.
    /// </summary>
    readonly float[] distances;

    public Route(Vector2[] points, PathKind kind)
    {
        corners = kind == PathKind.Linear ? points : Smooth(points);
        distances = new float[corners.Length];
        for (int i = 1; i < corners.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(corners[i - 1], corners[i]);
    }

    /// <summary>The point after a share of the whole length.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Max(0, share) * distances[^1];
        // The first corner beyond the distance ends the piece walked, so a piece of no length is
        // passed over and never divides by zero. With lengths 0, 3, 7, a share of 0.5 is 3.5, an
        // eighth into the second piece.
        for (int i = 1; i < corners.Length; i++)
            if (distance < distances[i])
                return Vector2.Lerp(
                    corners[i - 1], corners[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
        return corners[^1];
    }

    static Vector2[] Smooth(Vector2[] points)
    {
        var smooth = new Vector2[(points.Length - 1) * PiecesPerCurve + 1];
        for (int i = 0; i < smooth.Length; i++)
        {
            var (curve, piece) = Math.DivRem(i, PiecesPerCurve);
            smooth[i] = CatmullRom(
                Point(curve - 1), Point(curve), Point(curve + 1), Point(curve + 2), (float)piece / PiecesPerCurve);
        }

        return smooth;

        // The end points stand in for neighbours that don't exist.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
