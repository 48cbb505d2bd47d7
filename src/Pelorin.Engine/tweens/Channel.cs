/*
 * Pairs a getter, a setter and a blend for each value, so that the one class Towards can animate
 * them all. Towards reads the start once when its tween begins, then writes a blend of start and
 * target on each advance. The channels are shared and hold nothing about a subject; the starting
 * value stays in the tween.
 */
namespace Pelorin.Engine;

/// <summary>How a tween reads, writes and blends one value of its subject.</summary>
sealed record Channel<TSubject, T>(Func<TSubject, T> Read, Action<TSubject, T> Write, Func<T, T, float, T> Blend);

/// <summary>The values that tweens change.</summary>
static class Channels
{
    /// <summary>
    /// The blend must carry on outside 0 to 1, as Vector2.Lerp does, because the Back and Elastic
    /// eases overshoot.
    /// </summary>
    public static readonly Channel<Node, Vector2> Position =
        new(static node => node.Position, static (node, value) => node.Position = value, Vector2.Lerp);

    public static readonly Channel<Node, Vector2> WorldPosition =
        new(static node => node.WorldPosition, static (node, value) => node.WorldPosition = value, Vector2.Lerp);

    public static readonly Channel<Node, Vector2> Scale =
        new(static node => node.Scale, static (node, value) => node.Scale = value, Vector2.Lerp);

    public static readonly Channel<Node, float> X = new(static node => node.X, static (node, x) => node.X = x, float.Lerp);

    public static readonly Channel<Node, float> Y = new(static node => node.Y, static (node, y) => node.Y = y, float.Lerp);

    public static readonly Channel<Node, float> Angle =
        new(static node => node.Angle, static (node, angle) => node.Angle = angle, float.Lerp);

    public static readonly Channel<Node, float> Opacity =
        new(static node => node.Opacity, static (node, opacity) => node.Opacity = opacity, float.Lerp);

    public static readonly Channel<Drawable, float> Alpha =
        new(static view => view.Alpha, static (view, alpha) => view.Alpha = alpha, float.Lerp);

    /// <summary>
    /// Image.Fill clamps what is written, so an overshooting ease rests at 0 or 1.
    /// </summary>
    public static readonly Channel<Image, float> Fill =
        new(static image => image.Fill, static (image, fill) => image.Fill = fill, float.Lerp);
}
