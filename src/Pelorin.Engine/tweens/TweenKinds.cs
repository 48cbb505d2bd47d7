namespace Pelorin.Engine;

/// <summary>A tween of one value of a subject, from what it is when the tween begins to <paramref name="to"/>.</summary>
/// <remarks>One object a tween, with no closures, as tweens are made by the dozen in a busy frame.</remarks>
sealed class Towards<TSubject, T>(Node target, float seconds, TSubject subject, T to, Channel<TSubject, T> channel)
    : Tween(target, seconds)
{
    T from = default!;

    private protected override void Begin() => from = channel.Read(subject);

    private protected override void Apply(float progress) => channel.Write(subject, channel.Blend(from, to, progress));
}

/// <summary>Hands a number that goes from one value to another to a callback.</summary>
sealed class NumberTween(Node target, float seconds, float from, float to, Action<float> apply) : Tween(target, seconds)
{
    private protected override void Begin() { }

    private protected override void Apply(float progress) => apply(float.Lerp(from, to, progress));
}

/// <summary>Moves an object through points, from where it is when the tween begins.</summary>
sealed class AlongPath(Node target, float seconds, IReadOnlyList<Vector2> points, PathKind kind, bool inWorld)
    : Tween(target, seconds)
{
    Route route = null!;

    Vector2 Place
    {
        get => inWorld ? Target.WorldPosition : Target.Position;
        set
        {
            if (inWorld) Target.WorldPosition = value;
            else Target.Position = value;
        }
    }

    private protected override void Begin()
    {
        // Copied by index, as a spread of the list would make an enumerator for it.
        var corners = new Vector2[points.Count + 1];
        corners[0] = Place;
        for (int i = 0; i < points.Count; i++) corners[i + 1] = points[i];
        route = new Route(corners, kind);
    }

    private protected override void Apply(float progress) => Place = route.At(progress);
}
