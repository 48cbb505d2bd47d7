/*
 * Builds tweens that are already running, as the Tween constructor adds each to the stage's
 * runner; delays, eases and callbacks are chained on the result. Single properties go through
 * Towards and a channel, paths through AlongPath, and numbers through NumberTween. A new tween
 * does not stop an older one on the same value: both write in each frame, and the one made later
 * wins.
 */
namespace Pelorin.Engine;

/// <summary>The kinds of tween. Each targets the object that it is called on.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        new Towards<Node, Vector2>(node, seconds, node, to, Channels.Position);

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        new Towards<Node, Vector2>(node, seconds, node, to, Channels.WorldPosition);

    public static Tween TweenX(this Node node, float to, float seconds) =>
        new Towards<Node, float>(node, seconds, node, to, Channels.X);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        new Towards<Node, float>(node, seconds, node, to, Channels.Y);

    /// <summary>Moves from where the object is through local points, at an even pace before easing.</summary>
    public static Tween TweenPath(
        this Node node, IReadOnlyList<Vector2> points, float seconds, PathKind kind = PathKind.Linear) =>
        new AlongPath(node, seconds, points, kind, inWorld: false);

    /// <summary>
    /// The list is copied only when the tween begins, so changes made to it during a delay still
    /// count. An empty list leaves the object where it is.
    /// </summary>
    public static Tween TweenWorldPath(
        this Node node, IReadOnlyList<Vector2> points, float seconds, PathKind kind = PathKind.Linear) =>
        new AlongPath(node, seconds, points, kind, inWorld: true);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        new Towards<Node, Vector2>(node, seconds, node, to, Channels.Scale);

    /// <summary>
    /// Blends the plain numbers without taking the shorter way round: from 350, a target of 10
    /// turns back through 180, while 370 turns on by 20.
    /// </summary>
    public static Tween TweenAngle(this Node node, float degrees, float seconds) =>
        new Towards<Node, float>(node, seconds, node, degrees, Channels.Angle);

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        new Towards<Node, float>(node, seconds, node, to, Channels.Opacity);

    /// <summary>
    /// The view is what changes, but its node is the target, so destroying, pausing or stopping by
    /// node reaches this tween too.
    /// </summary>
    public static Tween TweenAlpha(this Drawable view, float to, float seconds) =>
        new Towards<Drawable, float>(view.Node, seconds, view, to, Channels.Alpha);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        new Towards<Image, float>(image.Node, seconds, image, to, Channels.Fill);

    /// <summary>
    /// The start is given here, not read when the tween begins. The callback first runs after any
    /// delay, and its last call gets the end value whatever the ease.
    /// </summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        new NumberTween(node, seconds, from, to, apply);

    /// <summary>Counts through the whole numbers.</summary>
    public static Tween TweenCount(this Node node, int from, int to, float seconds, Action<int> apply) =>
        node.TweenValue(0, 1, seconds, t => apply((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Changes nothing: a rest within a chain, or a callback that outlasts deactivation.</summary>
    public static Tween TweenRest(this Node node, float seconds) => node.TweenValue(0, 0, seconds, static _ => { });

    /// <summary>
    /// A paused tween can't be resumed, as the runner drops it on its next advance. Tweens that
    /// target child nodes go on.
    /// </summary>
    public static void PauseTweens(this Node node) =>
        Stage.Current.Tweens.ForEachOn(node, static tween => tween.Pause());

    /// <summary>
    /// Runs no pause or completion callbacks, so a chain whose current step is stopped here goes no
    /// further.
    /// </summary>
    public static void StopTweens(this Node node) => Stage.Current.Tweens.ForEachOn(node, static tween => tween.Stop());
}
