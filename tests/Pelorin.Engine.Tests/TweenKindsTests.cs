/*
 * Runs one test over each kind of tween, to show that it changes the values it should and no
 * others. Kinds maps a name to a function that starts the tween and to the indices it may change.
 * Those indices point into the array that Values returns, which is taken before, halfway and at
 * the end. All values are scaled to run from 2 to 4, so one pair of checks serves every kind.
 */
namespace Pelorin.Engine.Tests;

public sealed class TweenKindsTests : StageTest
{
    /// <summary>
    /// These are positions in the array from Values, so the two must keep the same order. Each
    /// Changes list must be ascending too, since the test compares it with indices found in
    /// ascending order.
    /// </summary>
    const int X = 0, Y = 1, ScaleX = 2, ScaleY = 3, Angle = 4, Opacity = 5, Alpha = 6, Fill = 7;

    /// <summary>
    /// Each kind of tween, from a value of 2 or (2, 2) to one of 4 or (4, 4) in one second, and the values that it
    /// changes. Shares from 0 to 1 are counted in tenths.
    /// </summary>
    static readonly Dictionary<string, (Func<Node, Tween> Start, int[] Changes)> Kinds = new()
    {
        ["position"] = (node => node.TweenPosition(new(4), 1), [X, Y]),
        ["world position"] = (node => node.TweenWorldPosition(new(4 + Parent.X, 4 + Parent.Y), 1), [X, Y]),
        ["x"] = (node => node.TweenX(4, 1), [X]),
        ["y"] = (node => node.TweenY(4, 1), [Y]),
        ["path"] = (node => node.TweenPath([new(4)], 1), [X, Y]),
        ["world path"] = (node => node.TweenWorldPath([new(4 + Parent.X, 4 + Parent.Y)], 1), [X, Y]),
        ["scale"] = (node => node.TweenScale(4, 1), [ScaleX, ScaleY]),
        ["angle"] = (node => node.TweenAngle(4, 1), [Angle]),
        ["opacity"] = (node => node.TweenOpacity(0.4f, 1), [Opacity]),
        ["alpha"] = (node => node.Get<SpriteView>()!.TweenAlpha(0.4f, 1), [Alpha]),
        ["fill"] = (node => node.Get<Image>()!.TweenFill(0.4f, 1), [Fill]),
        ["value"] = (node => node.TweenValue(2, 4, 1, value => node.Get<Image>()!.Fill = value / 10), [Fill]),
    };

    /// <summary>
    /// Away from the origin, so that a world tween that ignored the parent would miss. A world
    /// target of (14, 24) is (4, 4) within this parent.
    /// </summary>
    static Vector2 Parent => new(10, 20);

    /// <summary>
    /// The test gets just the name and looks the rest up in Kinds, so a new entry there is tested
    /// without further change.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_tween_moves_only_its_own_value_from_where_it_begins_to_its_target(string kind)
    {
        // Starts each value at 2, or at 0.2 for shares. The sprite view and the image must be
        // there for every kind, since Values reads both.
        var node = Root.Child(x: Parent.X, y: Parent.Y).Child(x: 2, y: 2);
        (node.Scale, node.Angle, node.Opacity) = (new(2), 2, 0.2f);
        node.Add(new SpriteView()).Alpha = 0.2f;
        node.Add(new Image()).Fill = 0.2f;
        var untouched = Values(node);

        Kinds[kind].Start(node).Eased(Ease.Linear);
        Step(30);
        var halfway = Values(node);
        Step(30);
        var end = Values(node);

        // Compared exactly, so even a tiny drift in a value that the tween does not own fails the
        // test.
        Assert.Equal(Kinds[kind].Changes, Enumerable.Range(0, untouched.Length).Where(i => end[i] != untouched[i]));
        foreach (int i in Kinds[kind].Changes)
        {
            // Linear easing puts frame 30 of 60 at the mean, (2 + 4) / 2 = 3, and the end at twice
            // the start.
            Assert.Equal((untouched[i] + end[i]) / 2, halfway[i], 0.001f);
            Assert.Equal(untouched[i] * 2, end[i], 0.001f);
        }
    }

    static float[] Values(Node node) =>
    [
        node.X, node.Y, node.Scale.X, node.Scale.Y, node.Angle, node.Opacity * 10,
        node.Get<SpriteView>()!.Alpha * 10, node.Get<Image>()!.Fill * 10,
    ];
}
