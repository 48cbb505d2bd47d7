namespace Pelorin.Engine;

/// <summary>
/// Chooses the part of the world that fills the screen. Canvases follow it, so shaking it shakes only the world.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a design pixel is as large in the world as on a canvas.</summary>
    public const float DefaultSize = Canvas.Height / 2 / Node.PixelsPerWorldUnit;

    /// <summary>The camera in use: the last to become live.</summary>
    public static Camera? Main => Stage.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    internal static Vector2 ViewCentre => Main?.Node.WorldMatrix.Translation ?? Vector2.Zero;
    internal static float ViewHalfHeight => Main?.Size ?? DefaultSize;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
