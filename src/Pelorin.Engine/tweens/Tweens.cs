namespace Pelorin.Engine;

/// <summary>The kinds of tween. Each targets the object that it is called on.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        new Tween<Vector2>(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        new Tween<Vector2>(
            node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = Vector2.Lerp(from, to, t));

    public static Tween TweenX(this Node node, float to, float seconds) =>
        Number(node, () => node.X, to, seconds, x => node.X = x);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Number(node, () => node.Y, to, seconds, y => node.Y = y);

    /// <summary>Moves from where the object is through local points, at an even pace before easing.</summary>
    public static Tween TweenPath(
        this Node node, IReadOnlyList<Vector2> points, float seconds, PathKind kind = PathKind.Linear) =>
        new Tween<Route>(node, seconds, () => new Route([node.Position, .. points], kind),
            (route, t) => node.Position = route.At(t));

    public static Tween TweenWorldPath(
        this Node node, IReadOnlyList<Vector2> points, float seconds, PathKind kind = PathKind.Linear) =>
        new Tween<Route>(node, seconds, () => new Route([node.WorldPosition, .. points], kind),
            (route, t) => node.WorldPosition = route.At(t));

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        new Tween<Vector2>(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, to, t));

    public static Tween TweenAngle(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Angle, degrees, seconds, angle => node.Angle = angle);

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Number(node, () => node.Opacity, to, seconds, opacity => node.Opacity = opacity);

    public static Tween TweenAlpha(this Drawable view, float to, float seconds) =>
        Number(view.Node, () => view.Alpha, to, seconds, alpha => view.Alpha = alpha);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image.Node, () => image.Fill, to, seconds, fill => image.Fill = fill);

    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        Number(node, () => from, to, seconds, apply);

    /// <summary>Counts through the whole numbers.</summary>
    public static Tween TweenCount(this Node node, int from, int to, float seconds, Action<int> apply) =>
        node.TweenValue(0, 1, seconds, t => apply((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Changes nothing: a rest within a chain, or a callback that outlasts deactivation.</summary>
    public static Tween TweenRest(this Node node, float seconds) => node.TweenValue(0, 0, seconds, static _ => { });

    public static void PauseTweens(this Node node) =>
        Stage.Current.Tweens.ForEachOn(node, static tween => tween.Pause());

    public static void StopTweens(this Node node) => Stage.Current.Tweens.ForEachOn(node, static tween => tween.Stop());

    static Tween<float> Number(Node node, Func<float> read, float to, float seconds, Action<float> write) =>
        new(node, seconds, read, (from, t) => write(float.Lerp(from, to, t)));
}
