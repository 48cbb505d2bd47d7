namespace Pelorin.Engine;

/// <summary>Lets a point query find its object, within the object's <see cref="Node.Size"/>.</summary>
public sealed class HitBox : Component
{
    public string Layer { get; init; } = "";

    /// <summary>The object of a layer at a world point; where boxes overlap, the one whose centre is nearest.</summary>
    public static Node? At(Vector2 world, string layer = "") => Stage.Current.Root.FindAll<HitBox>()
        .Where(box => box.IsLive && box.Layer == layer && box.Covers(world))
        .MinBy(box => Vector2.DistanceSquared(box.Node.WorldPosition, world))?.Node;

    bool Covers(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)
        && Node.Area.Contains(Vector2.Transform(world, toLocal) / Node.PixelSize);
}
