namespace Pelorin.Engine;

public sealed partial class Node
{
    /// <summary>Outside a canvas, this many design pixels make one unit.</summary>
    public const float PixelsPerWorldUnit = 100;

    Canvas? canvas;
    bool inCanvas;

    /// <summary>In the parent's space: design pixels on a canvas, world units elsewhere. Y is up.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>
    /// Depth, added to the parent's. Among things of one sorting order, a greater depth is farther away.
    /// </summary>
    public float Z { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The size in design pixels of the widgets on this object.</summary>
    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>
    /// The point of <see cref="Size"/> that lies at the object's position; (0, 0) is the bottom left.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// The sorting order of this object and those under it; higher is nearer. Null takes the parent's.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>Fades this object and all under it, as a group.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>False lets presses pass through this object and all under it.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>
    /// Lets this object and all under it show outside the logical screen, as a backdrop in a wide window must.
    /// </summary>
    public bool ReachesWindowEdges { get; set; }

    /// <summary>
    /// Hides whatever of this object and those under it lies outside an area of the world, wherever it moves.
    /// </summary>
    public Rect? WorldClip { get; set; }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The length of a design pixel in this object's space.</summary>
    public float PixelSize => inCanvas ? 1 : 1 / PixelsPerWorldUnit;

    /// <summary>The area of <see cref="Size"/> around the pivot, in design pixels.</summary>
    public Rect Area => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The player of clips that moves this object away from its resting placement.</summary>
    internal ClipPlayer? Driver { get; set; }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix => MatrixIn(CurrentPose);

    internal Pose CurrentPose => Driver?.PoseOf(this) ?? Pose.Rest;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    internal Matrix3x2 MatrixIn(in Pose pose) => canvas?.FitToCamera()
        ?? Pose.Matrix(Position + pose.Offset * PixelSize, Angle + pose.Angle, Scale * pose.Scale);

    internal void BecomeCanvas(Canvas owner)
    {
        canvas = owner;
        RefreshCanvasMembership();
    }

    void RefreshCanvasMembership()
    {
        bool now = canvas is not null || Parent is { inCanvas: true };
        if (now == inCanvas) return;
        inCanvas = now;
        foreach (var child in children) child.RefreshCanvasMembership();
    }
}
