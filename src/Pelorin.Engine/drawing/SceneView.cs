using System.Runtime.InteropServices;

namespace Pelorin.Engine;

/// <summary>A component as it stands on the screen.</summary>
/// <param name="ToScreen">From the object's design pixels.</param>
readonly record struct Placed<T>(
    T Component, Matrix3x2 ToScreen, float Opacity, Rect Clip, int Order, float Depth, int Turn);

/// <summary>
/// Lists the live components of a kind from back to front: by sorting order, then by depth, then in the order of the
/// tree. Drawing and pressing share it, so that what is pressed is what is seen on top.
/// </summary>
sealed class SceneView<T>(Func<Node, float, bool> enters) where T : Component
{
    readonly List<Placed<T>> found = [];
    Rect window;

    /// <param name="visible">All that the window shows.</param>
    public ReadOnlySpan<Placed<T>> BackToFront(Rect visible)
    {
        window = visible;
        found.Clear();
        Visit(Stage.Current.Root, new Inherited(Screen.FromWorld, Opacity: 1, Screen.Area, Order: 0, Depth: 0));
        var placed = CollectionsMarshal.AsSpan(found);
        placed.Sort(static (a, b) =>
            a.Order != b.Order
                ? a.Order.CompareTo(b.Order) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Turn - b.Turn);
        return placed;
    }

    readonly record struct Inherited(Matrix3x2 ToScreen, float Opacity, Rect Clip, int Order, float Depth);

    void Visit(Node node, in Inherited above)
    {
        var pose = node.CurrentPose;
        float opacity = above.Opacity * node.Opacity * pose.Alpha;
        if (!enters(node, opacity)) return;

        var toScreen = node.MatrixIn(pose) * above.ToScreen;
        var pixelsToScreen = Matrix3x2.CreateScale(node.PixelSize) * toScreen;
        var clip = node.ReachesWindowEdges ? window : above.Clip;
        if (node.Get<Clipper>() is { IsLive: true }) clip = clip.Intersect(new Quad(node.Area, pixelsToScreen).Bounds);
        if (node.WorldClip is { } area) clip = clip.Intersect(new Quad(area, Screen.FromWorld).Bounds);
        var here = new Inherited(toScreen, opacity, clip, node.Order ?? above.Order, above.Depth + node.Z);

        foreach (var component in node.Components)
            if (component is T { IsLive: true } match)
                found.Add(new Placed<T>(match, pixelsToScreen, opacity, clip, here.Order, here.Depth, found.Count));
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsLive) Visit(node.Children[i], here);
    }
}
