namespace Pelorin.Engine;

/// <summary>
/// Fits its object to the camera, so that all under it is laid out in design pixels around the middle of the screen
/// and still has a position in the world. Its object has to stand at the world's origin.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 750;
    public const float Height = 1334;

    public static Vector2 Size => new(Width, Height);

    /// <summary>0 fits the canvas's width to the screen, 1 its height.</summary>
    public float Match { get; set; }

    /// <summary>A new canvas, not yet on the stage.</summary>
    public static Node Create(string name, int order) =>
        new Node(name) { Order = order, Size = Size }.Add(new Canvas()).Node;

    internal override void OnAttach() => Node.BecomeCanvas(this);

    internal Matrix3x2 FitToCamera()
    {
        float screenPixels = float.Lerp(Screen.Width / Width, Screen.Height / Height, Match);
        return Pose.Matrix(Camera.ViewCentre, 0, new Vector2(screenPixels * 2 * Camera.ViewHalfHeight / Screen.Height));
    }
}
